using System.Collections.Concurrent;
using Quobble.Engine.Assets.Art;

namespace Quobble.Engine.Assets;

/// <summary>All the art of a content folder, by name. Several games may use one library at once.</summary>
public sealed class ArtLibrary
{
    private readonly ContentFolder content;
    private readonly Atlas atlas = new();
    private readonly ConcurrentDictionary<string, SpriteSheet> sheets = new();
    private readonly ConcurrentDictionary<(string Name, string Parameter, object Value), SpriteSheet> changed = new();
    private readonly Lazy<BitmapFont> font;

    /// <summary>
    /// The parsed art files. Painting everything replaces it folder by folder to let the text go; the game's thread
    /// sees the old instance or the new one, both sound, and a frame built from the old one reads its file again.
    /// </summary>
    private ArtSources sources;

    private ArtLibrary(ContentFolder content)
    {
        this.content = content;
        sources = new(content);
        font = new(() => new(Get(ImageCommands.MainFont).Frames));
        White = new("white", [new SpriteFrame(1, 1, () => new(1, [0], [uint.MaxValue]), new(atlas))]);
    }

    /// <summary>One white pixel, to be stretched and tinted.</summary>
    public SpriteSheet White { get; }

    public BitmapFont Font => font.Value;

    /// <summary>Every sprite, folder by folder in the order written. Finding them reads all the art files.</summary>
    public IReadOnlyList<string> Names => [.. sources.Index.SpriteNames];

    /// <summary>The folder's one library.</summary>
    public static ArtLibrary Of(ContentFolder content) => content.Cached("art", () => new ArtLibrary(content));

    public bool Has(string name) => sheets.ContainsKey(name) || sources.Index.HasSprite(name);

    public SpriteSheet Get(string name) =>
        sheets.TryGetValue(name, out var sheet) ? sheet : sheets.GetOrAdd(name, Build(name, []));

    /// <summary>A sprite with another value for one of its parameters, as a variant would give it: a name or a number.</summary>
    public SpriteSheet Get(string name, string parameter, object value) =>
        changed.GetOrAdd((name, parameter, value), _ => Build(name, new() { [parameter] = value }));

    /// <summary>
    /// Paints all the art, those folders first, so that nothing is left to paint when it is drawn; then each sprite that
    /// takes one of the given parameters with each of its values, which are only asked for then, since no early screen
    /// waits for them. It takes seconds, and may run on a thread of its own while the library is in use.
    /// </summary>
    public void PaintAll(
        IEnumerable<string> firstFolders,
        IReadOnlyDictionary<string, Func<IReadOnlyList<object>>>? variants = null
    )
    {
        variants ??= new Dictionary<string, Func<IReadOnlyList<object>>>();
        List<(string Folder, string Name, string Parameter)> varied = [];
        foreach (var folder in firstFolders.Union(sources.Index.Folders))
        {
            foreach (var name in sources.Index.SpritesIn(folder))
            {
                Paint(Get(name));
                foreach (var parameter in variants.Keys)
                    if (sources.Sprite(name).Header.Options.ContainsKey(parameter))
                        varied.Add((folder, name, parameter));
            }
            // The parsed text takes several times the memory of the pictures made from it.
            sources = new(content);
        }
        var valuesOf = variants.ToDictionary(variant => variant.Key, variant => variant.Value());
        for (var i = 0; i < varied.Count; i++)
        {
            var (folder, name, parameter) = varied[i];
            foreach (var value in valuesOf[parameter])
                Paint(Get(name, parameter, value));
            if (i + 1 < varied.Count && varied[i + 1].Folder != folder)
                sources = new(content);
        }
    }

    /// <summary>
    /// Paints a variant on another thread, so that the frame that first draws it finds it done. Answers what stopped
    /// it, or null; the task itself never fails. A picture that failed ahead is painted again by the frame that first
    /// draws it, which reports faulty art in full.
    /// </summary>
    public Task<Exception?> PaintAhead(string name, string parameter, object value) =>
        Task.Run<Exception?>(() =>
        {
            try
            {
                Paint(Get(name, parameter, value));
                return null;
            }
            catch (Exception error)
            {
                return error;
            }
        });

    private static void Paint(SpriteSheet sheet)
    {
        foreach (var frame in sheet.Frames)
            frame.Paint();
    }

    private SpriteSheet Build(string name, Dictionary<string, object> values)
    {
        var source = sources.Sprite(name);
        var (width, height) = (source.Width, source.Height);
        // Text is drawn among everything else, and stays one batch with its glyphs on one page. Other frames find room
        // one at a time, which wastes no page on frames that are never drawn.
        var glyphs = name == ImageCommands.MainFont ? new FrameGroup(atlas) : null;
        return new SheetBuilder(source).Build(
            name,
            index => new(width, height, () => sources.Sprite(name).Paint(index, values, 0).Pack(), glyphs ?? new(atlas))
        );
    }
}
