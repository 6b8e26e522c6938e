using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Graphics;

/// <summary>Reworks the picture of the camera on its node. Several apply in the order they were added.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Where the camera, or the effect before this one, draws.</summary>
    protected internal RenderTarget Source { get; } = new(Screen.Width, Screen.Height);

    /// <summary>Draws <see cref="Source"/>, changed, in passes of its own. The last goes to the output; null is the screen.</summary>
    protected internal abstract void Render(DrawList list, RenderTarget? output);

    protected SpriteFrame Frame(string art) => World.Art.Get(art).Frames[0];

    /// <summary>Starts a pass on a target cleared to black, or to the colour given.</summary>
    protected static void Begin(DrawList list, RenderTarget? target, Color? clear = null) =>
        list.BeginPass(Screen.Bounds, clear ?? Color.Black, target);

    /// <summary>Starts a pass that draws over what the target holds.</summary>
    protected static void Continue(DrawList list, RenderTarget target) => list.BeginPass(Screen.Bounds, null, target);

    protected static void Cover(DrawList list, RenderTarget picture, Color color, BlendMode blend = BlendMode.Alpha) =>
        list.Add(picture, Screen.Bounds, TexelRect.Whole(picture), color, blend);

    protected static void Cover(DrawList list, SpriteFrame art, Color color, BlendMode blend = BlendMode.Alpha) =>
        list.Add(art.Texture, Screen.Bounds, art.Source, color, blend);

    /// <summary>Fills the screen with tiles of that size, shifted by a share of one.</summary>
    protected static void Tile(
        DrawList list,
        SpriteFrame art,
        Vector2 size,
        Vector2 shift,
        Color color,
        BlendMode blend
    )
    {
        var first = Screen.Bounds.Min - Vector2.Round(shift * size);
        for (var y = first.Y; y < Screen.Bounds.Top; y += size.Y)
        for (var x = first.X; x < Screen.Bounds.Right; x += size.X)
            list.Add(art.Texture, new Rect(x, y, size.X, size.Y), art.Source, color, blend);
    }
}
