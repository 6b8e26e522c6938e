using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Native;
using Quobble.Engine.Graphics;

namespace Quobble.Desktop.Rendering;

/// <summary>The real renderer without a visible window, for tools. It works with no display at all.</summary>
public sealed class OffscreenGpu : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game owner;

    public OffscreenGpu()
    {
        Sdl.StartVideo();
        owner = new Microsoft.Xna.Framework.Game();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(owner) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        Renderer = new GpuRenderer(Device);
    }

    public GraphicsDevice Device => owner.GraphicsDevice;
    public GpuRenderer Renderer { get; }

    /// <summary>The screen as a player would see it: four bytes a pixel, top row first.</summary>
    public byte[] Capture(DrawList list)
    {
        Renderer.Draw(list);
        var pixels = new byte[Screen.Width * Screen.Height * 4];
        Renderer.Picture.GetData(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        owner.Dispose();
    }
}
