using System.Collections.Concurrent;

namespace Quobble.Engine.Assets.Art;

/// <summary>Everything that one piece of art can refer to: the palette, groups, keys and other sprites.</summary>
internal sealed class ArtSources(ContentFolder content)
{
    private readonly Lazy<ArtPalette> palette = new(() => new(content));
    private readonly ConcurrentDictionary<string, SpriteSource> sprites = new();

    public ArtIndex Index { get; } = new(content);
    public ArtPalette Palette => palette.Value;

    /// <param name="user">The line to blame if there is no such sprite.</param>
    public SpriteSource Sprite(string name, ArtLine? user = null) =>
        sprites.TryGetValue(name, out var known)
            ? known
            : sprites.GetOrAdd(name, new SpriteSource(this, Headers(name, user)));

    public ArtLine Block(string kind, string name, ArtLine user) =>
        Index.Find(user.FullName(name)) is { } block && block.Verb == kind
            ? block
            : throw user.Error($"there is no {kind} named '{user.FullName(name)}'");

    /// <summary>The grid or picture first, then each variant that leads from it to the name.</summary>
    private List<ArtLine> Headers(string name, ArtLine? user)
    {
        List<ArtLine> headers = [SpriteBlock(name, user)];
        while (headers[0] is { Verb: "variant" } variant)
        {
            if (variant.Arguments.Count != 2)
                throw variant.Error("write: variant NAME ORIGINAL");
            var original = SpriteBlock(variant.FullName(variant.Arguments[1]), variant);
            headers.Insert(0, headers.Contains(original) ? throw variant.Error("a variant of itself") : original);
        }
        return headers;
    }

    private ArtLine SpriteBlock(string name, ArtLine? user)
    {
        if (Index.HasSprite(name))
            return Index.Find(name)!;
        var problem = $"there is no art named '{name}'";
        throw user?.Error(problem) ?? new ContentException(problem);
    }
}
