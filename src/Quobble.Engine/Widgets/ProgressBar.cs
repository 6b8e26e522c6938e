using Quobble.Engine.Graphics;

namespace Quobble.Engine.Widgets;

/// <summary>A track around its node, filled from the left in <see cref="Renderer.Color"/> with a lit top edge.</summary>
public sealed class ProgressBar : Renderer
{
    private const float Shine = 0.4f;

    public Vector2 Size { get; set; }
    public Color TrackColor { get; set; } = Color.Black;

    /// <summary>Held between 0 and 1.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        const int pixel = Screen.PixelSize;
        var white = World.Art.White.Frames[0];
        painter.Draw(white, LocalBounds, TrackColor with { A = TrackColor.A * Alpha });

        // Rounded up, so that anything above nothing shows.
        var fill = LocalBounds with
        {
            Width = MathF.Min(Size.X, MathF.Ceiling(Size.X * Value / pixel) * pixel),
        };
        var edge = fill with { Bottom = fill.Top - pixel, Height = pixel };
        painter.Draw(white, fill, Color);
        painter.Draw(white, edge, Color.Lerp(Color, Color.White with { A = Alpha }, Shine));
    }
}
