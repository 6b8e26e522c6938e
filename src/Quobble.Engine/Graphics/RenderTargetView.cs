namespace Quobble.Engine.Graphics;

/// <summary>Shows what a camera has drawn into a render target, centred on its node.</summary>
public sealed class RenderTargetView(RenderTarget target) : Renderer
{
    public RenderTarget Target { get; set; } = target;
    public Vector2 Size { get; set; } = new(target.Width, target.Height);

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter) => painter.Draw(Target, LocalBounds, TexelRect.Whole(Target), Color);
}
