using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets;

/// <summary>All the art of a content folder, by name. Several games may use one library at once.</summary>
public sealed class ArtLibrary
{
    private ArtLibrary()
    {
        var texture = new Texture(BitmapFont.CellWidth, BitmapFont.CellHeight);
        texture.Write(new(0, 0, 1, 1), [uint.MaxValue]);
        White = new("white", [new SpriteFrame(texture, new(0, 0, 1, 1))]);
        var glyph = new SpriteFrame(texture, new(0, 0, texture.Width, texture.Height));
        Font = new([.. Enumerable.Repeat(glyph, BitmapFont.Last - BitmapFont.First + 1)]);
    }

    /// <summary>One white pixel, to be stretched and tinted.</summary>
    public SpriteSheet White { get; }

    public BitmapFont Font { get; }

    public IReadOnlyList<string> Names => [];

    /// <summary>The folder's one library.</summary>
    public static ArtLibrary Of(ContentFolder content) => content.Cached("art", () => new ArtLibrary());

    public bool Has(string name) => Names.Contains(name);

    public SpriteSheet Get(string name) => throw new ContentException($"there is no art named '{name}'");
}
