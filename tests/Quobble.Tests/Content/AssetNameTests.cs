/*
 * Searches the game's source files and data tables with regular expressions and checks the names
 * found there against the shipped content. Each file first loses its comment lines, then goes
 * through separate checks for glyphs, for names of the form folder/name and for animations. Each
 * check yields an offset and a message, and Report turns the offset into a file and line. The
 * faults of all files are joined into one failure message. The theory runs the same code path on
 * small snippets with a known mistake.
 */
using System.Text.RegularExpressions;
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;
using Quobble.Headless;

namespace Quobble.Tests.Content;

/// <summary>Reads the game's sources and tables as text, so that a wrong name fails here and not on some rare screen.</summary>
public partial class AssetNameTests
{
    /// <summary>
    /// Static fields are set in the order they are written, and each of these uses ones above it,
    /// so the order must stay.
    /// </summary>
    private static readonly ContentFolder Content = HeadlessHost.SharedContent;
    private static readonly ArtLibrary Art = ArtLibrary.Of(Content);
    private static readonly IReadOnlyList<string> Sprites = Art.Names;
    private static readonly IReadOnlyList<string> Sounds = new SoundLibrary(Content).Names;
    private static readonly HashSet<string> Animations = [.. Sprites.SelectMany(AnimationsOf)];

    [Fact]
    public void EverySpriteAnimationSoundAndGlyphThatIsAskedForExists()
    {
        var repository = new ContentFolder(RepositoryRoot());
        var sources = repository.List("src/Quobble.Game", "*.cs").Where(file => !file.Contains("/obj/"));
        string[] faults =
        [
            .. sources.SelectMany(file => FaultsInCode(file, repository.ReadText(file))),
            .. Content
                .List("data")
                .Concat(Content.List("text"))
                .SelectMany(file => FaultsInTable(file, Content.ReadText(file))),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("""node.Picture("ui/cursr");""", "ui/cursr")]
    [InlineData("""node.Picture("ui/click");""", "ui/click")]
    [InlineData("""PlaySoundEffect(won ? "ui/click" : "ui/cursor");""", "ui/cursor")]
    [InlineData("""var art = $"cars/raod-{type}";""", "cars/raod-")]
    [InlineData("""content.Lines("text/noun.txt");""", "text/noun.txt")]
    [InlineData("""node.Picture("ui/cursor", 0, 0).Play("Drive");""", "Drive")]
    [InlineData("""const string Gait = "Wlak"; sprite.PlayOn(fast ? "Drive" : Gait);""", "Wlak")]
    [InlineData("label.Text = \"Caf\u00e9\";", "\u00e9")]
    public void AWrongNameIsReportedWithItsLine(string code, string name)
    {
        var fault = Assert.Single(FaultsInCode("Screen.cs", $"// It plays \"no/such-sound\".\n{code}"));

        Assert.Matches($"^Screen.cs:2: .*'{name}'", fault);
    }

    private static IEnumerable<string> FaultsInCode(string file, string source)
    {
        // Only the text of the line goes and its line break stays, so later line numbers remain
        // right. A comment that follows code on the same line is not removed and is still
        // searched.
        var code = Regex.Replace(source, @"(?m)^ *//.*$", "");
        return Report(
            file,
            code,
            [.. UnknownGlyphs(code), .. UnknownNames(code, NameInCode()), .. UnknownAnimations(code)]
        );
    }

    private static IEnumerable<string> FaultsInTable(string file, string source)
    {
        // Glyphs are checked in all tables, but names only in YAML files.
        var text = Regex.Replace(source, "(?m)^ *#.*$", "");
        return Report(
            file,
            text,
            [.. UnknownGlyphs(text), .. file.EndsWith(".yaml") ? UnknownNames(text, NameInTable()) : []]
        );
    }

    /// <summary>
    /// The line is the number of line breaks before the offset, plus one.
    /// </summary>
    private static IEnumerable<string> Report(string file, string text, (int At, string Fault)[] faults) =>
        faults.Select(found => $"{file}:{text.AsSpan(0, found.At).Count('\n') + 1}: {found.Fault}");

    private static IEnumerable<(int, string)> UnknownGlyphs(string text) =>
        text.Index()
            .Where(at => at.Item != '\n' && !BitmapFont.Has(at.Item))
            .Select(at => (at.Index, $"the font has no '{at.Item}'"));

    private static IEnumerable<(int, string)> UnknownNames(string text, Regex pattern)
    {
        foreach (Match match in pattern.Matches(text))
        {
            var name = match.Groups["name"].Value;
            var (kind, known) = WantedBy(text[..match.Index]);
            // A name that is continued by a placeholder, or that ends in a slash or hyphen, is
            // only a beginning, so it passes if some known name starts with it. For
            // cars/raod-{type} the beginning is cars/raod-, which nothing matches. A whole name
            // must match exactly.
            var isKnown =
                match.Groups["more"].Success || name.EndsWith('/') || name.EndsWith('-')
                    ? known.Any(whole => whole.StartsWith(name, StringComparison.Ordinal))
                    : known.Contains(name);
            if (!isKnown)
                yield return (match.Index, $"no {kind} is called '{name}'");
        }
    }

    /// <summary>What a name must be, judging by the call that it stands in.</summary>
    private static (string Kind, IEnumerable<string> Known) WantedBy(string before) =>
        OpenCall().Match(before).Groups["method"].Value switch
        {
            "PlaySoundEffect" or "PlayClick" or "PlayMusic" or "DefaultMusic" => ("sound", Sounds),
            "Picture" or "Backdrop" or "AddSprite" or "CloseUp" or "IconButton" => ("sprite", Sprites),
            _ => ("sprite, sound or file", Sprites.Concat(Sounds).Concat(FilesAndFolders())),
        };

    /// <summary>Where the statement does not say which sprite plays it, some sprite must have the animation.</summary>
    private static IEnumerable<(int, string)> UnknownAnimations(string code)
    {
        // A lookup gives an empty sequence for an unknown key, so words that are not string
        // constants of this file drop out below without a check.
        var constants = Regex
            .Matches(code, "const string (\\w+) = \"([^\"/]+)\"")
            .ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        foreach (Match call in AnimationCall().Matches(code))
        {
            var sprite = call.Groups["sprite"].Value;
            // If the statement names a sprite that exists, only its own animations count. That is
            // why Drive is a fault on ui/cursor although another sprite has it.
            var known = Art.Has(sprite) ? [.. AnimationsOf(sprite)] : Animations;
            // In fast ? "Drive" : Gait, the word fast yields nothing, "Drive" yields itself and
            // Gait yields its constant. An interpolated string starts with a dollar sign, fails
            // the list pattern and is skipped.
            var names = Regex
                .Matches(call.Groups["arguments"].Value, "\\$?\"[^\"]*\"|\\w+")
                .SelectMany(word => word.Value is ['"', .. var literal, '"'] ? [literal] : constants[word.Value]);
            foreach (var name in names.Where(name => !known.Contains(name)))
                yield return (call.Index, $"no animation is called '{name}'");
        }
    }

    private static IEnumerable<string> AnimationsOf(string sprite) =>
        Art.Get(sprite).Animations.Select(animation => animation.Name);

    /// <summary>
    /// Gives each file and the folder it lies in, so text/a.txt also makes text a known name. A
    /// file at the top has no slash, and Max turns the -1 into an empty folder name instead of a
    /// failing range.
    /// </summary>
    private static IEnumerable<string> FilesAndFolders() =>
        Content.List("").SelectMany(file => (string[])[file, file[..Math.Max(0, file.LastIndexOf('/'))]]);

    private static string RepositoryRoot()
    {
        // Climbs from the test output folder until the solution file is found. Above the drive's
        // root there is no parent, which ends the search with an exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quobble.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests must run inside the repository.");
        return folder.FullName;
    }

    /// <summary>A string of the form folder/name, or the start of one that is put together.</summary>
    [GeneratedRegex(
        """
            "(?<name>[a-z]+/[\w./-]*)(?:"|(?<more>\{))
            """
    )]
    private static partial Regex NameInCode();

    /// <summary>A whole value of the form folder/name.</summary>
    [GeneratedRegex("""(?m)(?<=(?:: |- |, |\[)"?)(?<name>[a-z]+/[\w./-]+)(?="?(?:,|\]| }|$| +#))""")]
    private static partial Regex NameInTable();

    /// <summary>
    /// Matching from the end of the text finds the call that is still open there. Before the second
    /// name in PlaySoundEffect(won ? "ui/click" : "ui/cursor") that is PlaySoundEffect. A
    /// parenthesis or semicolon in between breaks the match, and the method group is then empty.
    /// </summary>
    [GeneratedRegex(@"\b(?<method>\w+)\([^();]*\z", RegexOptions.RightToLeft)]
    private static partial Regex OpenCall();

    [GeneratedRegex(
        """(?:"(?<sprite>[a-z]+/[\w-]+)"[^();]*\)\s*)?\.(?:(?:Play|PlayOn|Animation)\((?<arguments>(?:[^()+]|\([^()+]*\))*)\)|Show\((?<arguments>[^(),]*), (?:\d|\(int\)))"""
    )]
    private static partial Regex AnimationCall();
}
