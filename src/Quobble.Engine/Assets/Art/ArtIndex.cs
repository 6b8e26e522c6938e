/*
 * Maps names such as "ui/icon" to blocks of the .art files. A lookup cuts the folder off the name,
 * scans that folder's files on first use and keeps the result, so later lookups there read no
 * files. The scan records only each block's name and kind; Find then has ArtReader parse the one
 * block it needs.
 */
using System.Collections.Concurrent;

namespace Quobble.Engine.Assets.Art;

/// <summary>
/// Finds blocks by name. Looking one up reads only the first lines of the blocks in its folder; a block is parsed when
/// it is first asked for.
/// </summary>
internal sealed class ArtIndex(ContentFolder content)
{
    private const string Root = "art";
    private const string Pattern = "*.art";

    /// <summary>
    /// Threads that ask for the same folder at once may each scan it, but only one result is kept,
    /// so Scan must do nothing but read.
    /// </summary>
    private readonly ConcurrentDictionary<string, Dictionary<string, Block>> folders = new();

    public IEnumerable<string> Folders => content.List(Root, Pattern).Select(FolderOfFile).Distinct();
    public IEnumerable<string> SpriteNames => Folders.SelectMany(SpritesIn);

    /// <summary>
    /// "art/ui/icons.art" gives "ui".
    /// </summary>
    public static string FolderOfFile(string file) => FolderOf(file[(Root.Length + 1)..]);

    public IEnumerable<string> SpritesIn(string folder) =>
        folders.GetOrAdd(folder, Scan).Where(entry => entry.Value.IsSprite).Select(entry => entry.Key);

    public bool HasSprite(string name) => Lookup(name) is { IsSprite: true };

    public ArtLine? Find(string name) => Lookup(name)?.Header.Value;

    /// <summary>
    /// Without a slash LastIndexOf gives -1, which Max turns into an empty slice instead of an
    /// exception.
    /// </summary>
    private static string FolderOf(string name) => name[..Math.Max(0, name.LastIndexOf('/'))];

    private Block? Lookup(string name) => folders.GetOrAdd(FolderOf(name), Scan).GetValueOrDefault(name);

    private Dictionary<string, Block> Scan(string folder)
    {
        var blocks = new Dictionary<string, Block>();
        // The filter keeps out files of deeper folders, whose blocks belong to a scan of their
        // own.
        foreach (var file in content.List($"{Root}/{folder}", Pattern).Where(file => FolderOfFile(file) == folder))
        {
            var lines = content.ReadText(file).Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                // Only unindented lines open a block; indented ones are its body, left for the
                // reader.
                if (ArtReader.IsBlank(lines[i]) || lines[i][0] == ' ')
                    continue;
                var (name, block) = ReadHeader(file, lines, i);
                if (!blocks.TryAdd($"{folder}/{name}", block))
                    throw new ContentException(file, i + 1, $"'{folder}/{name}' is defined twice");
            }
        }
        return blocks;
    }

    private static (string Name, Block Block) ReadHeader(string file, string[] lines, int index) =>
        lines[index].Split([' ', ':'], 3, StringSplitOptions.RemoveEmptyEntries)
            is [("grid" or "picture" or "variant" or "group" or "keys") and var kind, var name, ..]
            ? (name, new(kind is not ("group" or "keys"), new(() => new ArtReader(file, lines, index).Read())))
            : throw new ContentException(file, index + 1, "expected grid, picture, variant, group or keys, and a name");

    /// <summary>
    /// The Lazy parses once, even when several threads ask, and throws the same error again if that
    /// parse failed.
    /// </summary>
    private sealed record Block(bool IsSprite, Lazy<ArtLine> Header);
}
