using System.Collections.Concurrent;
using Quobble.Engine.Assets.Art;

namespace Quobble.Engine.Assets;

/// <summary>All the art of a content folder, by name. Several games may use one library at once.</summary>
public sealed class ArtLibrary
{
    private readonly ArtSources sources;
    private readonly Atlas atlas = new();
    private readonly ConcurrentDictionary<string, SpriteSheet> sheets = new();
    private readonly ConcurrentDictionary<(string Name, string Parameter, string Value), SpriteSheet> changed = new();
    private readonly Lazy<BitmapFont> font;

    private ArtLibrary(ContentFolder content)
    {
        sources = new(content);
        font = new(() => new(Get(ImageCommands.MainFont).Frames));
        White = new("white", [new SpriteFrame(1, 1, () => atlas.Add(1, [uint.MaxValue]))]);
    }

    /// <summary>One white pixel, to be stretched and tinted.</summary>
    public SpriteSheet White { get; }

    public BitmapFont Font => font.Value;

    /// <summary>Every sprite, folder by folder in the order written. Finding them reads all the art files.</summary>
    public IReadOnlyList<string> Names => [.. sources.Index.SpriteNames];

    /// <summary>The folder's one library.</summary>
    public static ArtLibrary Of(ContentFolder content) => content.Cached("art", () => new ArtLibrary(content));

    public bool Has(string name) => sources.Index.HasSprite(name);

    public SpriteSheet Get(string name) =>
        sheets.TryGetValue(name, out var sheet)
            ? sheet
            : sheets.GetOrAdd(name, new SheetBuilder(sources.Sprite(name), atlas, []).Build(name));

    /// <summary>A sprite with another name for one of its parameters, as a variant would give it.</summary>
    public SpriteSheet Get(string name, string parameter, string value) =>
        changed.GetOrAdd(
            (name, parameter, value),
            _ => new SheetBuilder(sources.Sprite(name), atlas, new() { [parameter] = value }).Build(name)
        );
}
