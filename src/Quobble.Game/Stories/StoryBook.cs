/*
 * Loads the story files into two flat lists, one header per file and the nodes of all files
 * together, along with the lines of two text files. Of is the way in: it goes through the content
 * folder's cache, and the private constructor does the reading. Add turns one file at a time into
 * a POIHeader and its POI nodes, so the order of files and nodes decides which texts a later node
 * can borrow.
 */
using Quobble.Engine.Assets;

namespace Quobble.Game.Stories;

/// <summary>The stories as they are written: a file each, in the order of their numbers.</summary>
public sealed class StoryBook
{
    private const string Folder = "text/stories";

    private readonly List<POIHeader> headers = [];
    private readonly List<POI> nodes = [];

    private StoryBook(ContentFolder content)
    {
        foreach (var path in Files(content))
            Add(path, content.Table<StoryFile>(path));
        Theories = content.Lines($"{Folder}/theories.txt");
        Accusations = content.Lines($"{Folder}/accusations.txt");
    }

    public IReadOnlyList<POIHeader> Headers => headers;
    public IReadOnlyList<POI> Nodes => nodes;
    public IReadOnlyList<string> Theories { get; }
    public IReadOnlyList<string> Accusations { get; }

    public static StoryBook Of(ContentFolder content) => content.Cached(Folder, () => new StoryBook(content));

    internal static IReadOnlyList<string> Files(ContentFolder content) => content.List(Folder, "*.yaml");

    private void Add(string path, StoryFile story)
    {
        headers.Add(new POIHeader(story.Requirements));
        foreach (var node in story.Nodes)
        {
            // TextOf wins over Text. The lookup runs before this node is added, so a node can
            // borrow only from one above it or from a file already read, not from itself.
            var text = node.TextOf is null ? node.Text : EarlierText(path, node.TextOf);
            // Labels and commands stay parallel: index i in both arrays belongs to the same
            // choice.
            var labels = Array.ConvertAll(node.Choices, choice => choice.Label);
            var commands = Array.ConvertAll(node.Choices, choice => choice.Run);
            nodes.Add(new POI(node.Id, text, labels, commands, story.Emblem));
        }
    }

    /// <summary>
    /// The first node with the id wins. A borrowed text is stored as the node's own, so it can be
    /// borrowed in turn. An unknown id stops the loading with an error that names the file.
    /// </summary>
    private string EarlierText(string path, string id) =>
        nodes.Find(node => node.ID == id)?.text ?? throw new ContentException($"{path}: no earlier node is {id}");

    private sealed record StoryFile
    {
        public string Emblem { get; init; } = "";
        public string Requirements { get; init; } = "";
        public NodeEntry[] Nodes { get; init; } = [];
    }

    private sealed record NodeEntry
    {
        public string Id { get; init; } = "";
        public string Text { get; init; } = "";
        public string? TextOf { get; init; }
        public ChoiceEntry[] Choices { get; init; } = [];
    }

    private sealed record ChoiceEntry
    {
        public string Label { get; init; } = "";
        public string Run { get; init; } = "";
    }
}
