namespace Quobble.Engine.Assets;

/// <summary>A named piece of art: frames of one size, and the animations that run through them.</summary>
public sealed class SpriteSheet(string name, IReadOnlyList<SpriteFrame> frames)
{
    public string Name => name;
    public IReadOnlyList<SpriteFrame> Frames => frames;
    public int Width => frames[0].Width;
    public int Height => frames[0].Height;

    /// <summary>In the order they were written, so that they can be played by index.</summary>
    public IReadOnlyList<SpriteAnimation> Animations { get; init; } = [];

    /// <summary>The spot that sits on the node, as shares of the size: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; init; } = new(0.5f, 0.5f);

    /// <summary>Named spots such as a muzzle, in art pixels from the anchor with y up.</summary>
    public IReadOnlyDictionary<string, Vector2> Points { get; init; } = new Dictionary<string, Vector2>();

    /// <summary>The animation's index, or -1 if the sheet has none of that name.</summary>
    public int IndexOf(string animation)
    {
        for (var i = 0; i < Animations.Count; i++)
        {
            if (Animations[i].Name == animation)
                return i;
        }
        return -1;
    }

    public SpriteAnimation Animation(string animation) =>
        IndexOf(animation) is >= 0 and var index
            ? Animations[index]
            : throw new ContentException($"the art '{name}' has no animation '{animation}'");

    public Vector2 Point(string point) =>
        Points.TryGetValue(point, out var spot)
            ? spot
            : throw new ContentException($"the art '{name}' has no point '{point}'");
}
