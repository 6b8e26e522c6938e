/*
 * Exports sounds and art whose names match the given prefixes into one target folder. The action
 * settles the content folder, writes the sounds through SoundExport, then has WriteArt paint the
 * sprites, group them and lay them out with ContactSheet. A content error from a single sprite is
 * reported and costs only that sprite, while one that reaches the action ends the command; both
 * give exit code 1.
 */
using System.CommandLine;
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;

namespace Quobble.Tools.Sheets;

/// <summary>Writes contact sheets of the art and WAV files of the sounds, straight from their sources.</summary>
internal static class SheetsCommand
{
    private const int SpriteScale = 3;
    private const int SceneScale = 2;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the files." };
        var prefix = new Argument<string>("PREFIX")
        {
            Description = "Only names that start with this, or with one of several separated by commas.",
            DefaultValueFactory = _ => "",
        };
        var content = new Option<DirectoryInfo>("--content") { Description = "The content folder to read." };
        var scale = new Option<int?>("--scale") { Description = "Screen pixels to an art pixel." };
        var command = new Command("sheets", "Write labelled contact sheets of the art, and the sounds as WAV.")
        {
            folder,
            prefix,
            content,
            scale,
        };
        command.SetAction(given =>
        {
            var target = given.GetRequiredValue(folder);
            target.Create();
            var source = FindContent(given.GetValue(content));
            // The parts are not trimmed, so a space after a comma becomes part of the prefix.
            var prefixes = given.GetRequiredValue(prefix).Split(',');
            try
            {
                SoundExport.Write(new SoundLibrary(source), prefixes, target);
                return WriteArt(ArtLibrary.Of(source), prefixes, target, given.GetValue(scale)) ? 0 : 1;
            }
            catch (ContentException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Prefers the sources in the current folder to the build's copy, so that an edit needs no build.</summary>
    private static ContentFolder FindContent(DirectoryInfo? given)
    {
        // A folder that was asked for is used even if it does not exist, rather than quietly
        // reading other content.
        var path = given?.FullName ?? Path.GetFullPath("content");
        return given is not null || Directory.Exists(path) ? new(path) : ContentFolder.Shipped();
    }

    /// <summary>Reports each faulty sprite and goes on with the rest.</summary>
    private static bool WriteArt(ArtLibrary art, string[] prefixes, DirectoryInfo target, int? scale)
    {
        var names = art
            .Names.Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        // Painting is shared among threads, but AsOrdered keeps the order of the names, and so the
        // layout of the pages. Faulty sprites come back as null, which OfType drops.
        var sprites = names.AsParallel().AsOrdered().Select(name => Painted(art, name)).OfType<SpriteSheet>().ToList();
        foreach (
            var group in sprites.GroupBy(sprite =>
                (Folder: sprite.Name[..sprite.Name.LastIndexOf('/')], IsScene: IsScene(sprite))
            )
        )
        {
            // Scenes are drawn smaller only when there are several frames to show. Two
            // single-frame scenes 400 wide share a row at scale 2, ending at 1624 of 1860 pixels,
            // but not at scale 3; one alone keeps the larger scale.
            var several = group.Key.IsScene && group.Sum(sprite => sprite.Frames.Count) > 1;
            // The folder world/town gives world-town-1.png, and its scenes go to
            // world-town-wide-1.png.
            var stem = group.Key.Folder.Replace('/', '-') + (group.Key.IsScene ? "-wide" : "");
            var sheet = new ContactSheet(art.Font, Math.Max(1, scale ?? (several ? SceneScale : SpriteScale)));
            foreach (var (index, page) in sheet.Lay(group).Index())
            {
                var path = Path.Combine(target.FullName, $"{stem}-{index + 1}.png");
                page.Save(path);
                Console.WriteLine(path);
            }
        }
        // The counts differ if a sprite was dropped as faulty. No match at all counts as success.
        return sprites.Count == names.Count;
    }

    private static bool IsScene(SpriteSheet sprite) => sprite is { Width: >= 400, Height: >= 128 };

    private static SpriteSheet? Painted(ArtLibrary art, string name)
    {
        try
        {
            var sprite = art.Get(name);
            // Painted here, inside the try, so that a content error in a frame is reported with
            // the sprite's name and not met later while a page is drawn.
            foreach (var frame in sprite.Frames)
                frame.Paint();
            return sprite;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine($"{error.Message} (in {name})");
            return null;
        }
    }
}
