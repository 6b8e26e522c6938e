/*
 * Draws a list and brings it to the window at the largest fitting size. Show goes straight to the
 * window when the sizes match; otherwise the renderer fills its picture and ShowScaled copies it
 * over, by way of Enlarge where the scale calls for it. Fit alone decides where the picture lies,
 * and WindowEvents uses it too, so input and image agree.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Engine.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Quobble.Desktop.Rendering;

/// <summary>
/// Shows the picture in the window. At an odd scale, point sampling makes some pixels wider than others and they shimmer
/// as they move; so the picture is enlarged by a whole number first, and only that is shrunk smoothly.
/// </summary>
public sealed class Presenter(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch batch = new(device);
    private readonly GpuRenderer renderer = new(device);
    /// <summary>
    /// Kept from frame to frame and replaced only when the scale changes.
    /// </summary>
    private RenderTarget2D? enlarged;

    public static Letterbox Fit(int windowWidth, int windowHeight) =>
        Letterbox.Fit(Screen.Size, windowWidth, windowHeight);

    public void Show(DrawList list)
    {
        var window = device.PresentationParameters.Bounds;
        if (window is { Width: Screen.Width, Height: Screen.Height })
        {
            renderer.DrawInWindow(list);
            return;
        }
        renderer.Draw(list);
        ShowScaled(renderer.Picture, window);
    }

    public void Dispose()
    {
        renderer.Dispose();
        batch.Dispose();
        enlarged?.Dispose();
    }

    private void ShowScaled(Texture2D picture, Rectangle window)
    {
        var box = Fit(window.Width, window.Height);
        var area = new Rectangle(box.Area.X, box.Area.Y, box.Area.Width, box.Area.Height);
        // A picture 100 wide at whole scale 3 is exact in an area 300 wide, and point sampling
        // does it in one step. In an area 340 wide with whole scale 4, it is first enlarged to 400
        // and then shrunk. At scale 1 enlarging would only copy it.
        var exact = area.Width == picture.Width * box.WholeScale && area.Height == picture.Height * box.WholeScale;
        var source = exact || box.WholeScale == 1 ? picture : Enlarge(picture, box.WholeScale);

        // Enlarge leaves its own target bound, so the window must be bound again before anything
        // is drawn to it.
        device.SetRenderTarget(null);
        // Blackens the bars beside the picture. When it fills the window there are none.
        if (area != window)
            device.Clear(Color.Black);
        Copy(source, area, exact ? SamplerState.PointClamp : SamplerState.LinearClamp);
    }

    private RenderTarget2D Enlarge(Texture2D picture, int scale)
    {
        // The width is enough to compare, since the height grows by the same scale. With no target
        // yet the comparison is true as well, and the first one is made.
        if (enlarged?.Width != picture.Width * scale)
        {
            enlarged?.Dispose();
            enlarged = GpuRenderer.NewTarget(device, picture.Width * scale, picture.Height * scale);
        }
        device.SetRenderTarget(enlarged);
        Copy(picture, enlarged.Bounds, SamplerState.PointClamp);
        return enlarged;
    }

    private void Copy(Texture2D source, Rectangle area, SamplerState sampler)
    {
        // Opaque writes the picture over what is there, whatever alpha it carries.
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampler);
        batch.Draw(source, area, Color.White);
        batch.End();
    }
}
