/*
 * Covers a rectangle centred on the node with quads cut from one frame. Draw gathers what the
 * layout depends on, has the tiling rebuild the quads only when that differs from last time, then
 * maps each quad into the texture. A new frame of equal size keeps the quads, since only its size
 * is compared.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Widgets;

/// <summary>A panel or a button face of any size, around its node, drawn from one small frame.</summary>
public sealed class BorderedTilingSprite(SpriteFrame frame, BorderedTiling tiling) : Renderer
{
    private readonly List<TileQuad> quads = [];
    private (Vector2 FrameSize, Rect Outline, Rect Window, Vector2 Texel) builtFor;

    public SpriteFrame Frame { get; set; } = frame;
    public Vector2 Size { get; set; }

    /// <summary>Only this much of it is drawn, in the node's own space.</summary>
    public Rect? Window { get; set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        var texel = tiling.PixelPerTexel ? new Vector2(World.MainCamera.UnitsPerPixel) : tiling.SizePerTexel;
        var wanted = (
            FrameSize: new Vector2(Frame.Width, Frame.Height),
            LocalBounds,
            Window: Window ?? LocalBounds,
            texel
        );
        if (wanted != builtFor)
            (tiling.PixelPerTexel ? tiling with { SizePerTexel = texel } : tiling).Build(
                wanted.FrameSize,
                LocalBounds,
                wanted.Window,
                quads
            );
        builtFor = wanted;

        var source = Frame.Source;
        foreach (var (position, texels) in quads)
        {
            // Texels count up from the frame's bottom, the source rectangle down from its top:
            // with Y 10 and height 16, a texel top of 4 gives 22.
            var top = source.Y + source.Height - texels.Top;
            painter.Draw(
                Frame.Texture,
                position,
                new TexelRect(source.X + texels.Left, top, texels.Width, texels.Height),
                Color
            );
        }
    }
}
