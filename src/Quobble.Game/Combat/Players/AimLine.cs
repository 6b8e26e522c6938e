using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Players;

/// <summary>The pull of an aim: a line of art pixels that runs from its node away from the shot.</summary>
public sealed class AimLine(float aimLength) : Renderer
{
    private const float Pixel = Screen.PixelSize;

    private readonly List<Vector2> pixels = [];

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(2 * (aimLength + Pixel)));

    /// <summary>Returns where the line now ends, in the world.</summary>
    public Vector2 Aim(Vector2 direction)
    {
        var end = PixelGrid.Snap(-direction.Normalized() * aimLength);
        PixelGrid.Trace(pixels, Vector2.Zero, Node.ToLocal(Node.XY + end));
        return Node.XY + end;
    }

    protected override void OnCreated()
    {
        Color = Palette.Bone with { A = 0.5f };
        Node.LocalPosition = Node.LocalPosition with { Z = 0.001f };
    }

    protected override void Draw(Painter painter)
    {
        foreach (var pixel in pixels)
            painter.Draw(World.Art.White.Frames[0], Rect.Around(pixel, new Vector2(Pixel)), Color);
    }
}
