using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>A route on a map: a staircase of pixels that appears a pixel a frame, or all at once.</summary>
public sealed class PixelLine(Vector2 start, Vector2 end) : Renderer
{
    private const float Step = Screen.PixelSize;
    private const int DotSpacing = 3;

    private int placed;
    private bool isHeldBack;

    public IReadOnlyList<Vector2> Points { get; } = PixelGrid.Trace([], start, end);

    /// <summary>Solid, rather than dotted.</summary>
    public bool bFull { get; set; } = true;
    public bool bImmediate { get; init; }

    /// <summary>The share of the way that it is drawn for.</summary>
    public float percent { get; set; } = 1;

    /// <summary>In art pixels.</summary>
    public int Thickness { get; init; } = 1;

    /// <summary>Holds back until this one has been drawn all the way.</summary>
    public PixelLine? nextLine
    {
        get;
        set => (field = value)?.isHeldBack = true;
    }

    public bool bDrawing => !isHeldBack && Placed < Wanted;
    public int Placed => bImmediate ? Wanted : Math.Min(placed, Wanted);

    public override Rect LocalBounds => Rect.Between(Points[0], Points[^1]).Grown(Step * Thickness);

    private int Wanted => (int)MathF.Ceiling(Maths.Clamp01(percent) * Points.Count);

    public void Full() => (Color, bFull) = (Palette.Orange, true);

    public void Dotted() => (Color, bFull) = (Palette.Ink, false);

    protected override void OnUpdate()
    {
        if (bDrawing && ++placed == Points.Count)
            nextLine?.isHeldBack = false;
    }

    protected override void Draw(Painter painter)
    {
        var pixel = World.Art.White.Frames[0];
        for (var i = 0; i < Placed; i += bFull ? 1 : DotSpacing + Thickness - 1)
            painter.Draw(
                pixel,
                new Rect(Points[i].X - Step, Points[i].Y - Step, Step * Thickness, Step * Thickness),
                Color
            );
    }
}
