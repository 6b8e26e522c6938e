/*
 * Keeps a GPU copy for each texture and render target that draw lists mention. GpuRenderer calls
 * Prepare once for each list, which creates missing copies, sends patches not yet sent and marks
 * each copy with the frame's number. Those marks decide which copies go when the pixel budget is
 * exceeded. The indexer only looks up, so it works just for what Prepare has seen.
 */
using Microsoft.Xna.Framework.Graphics;
using Quobble.Engine.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Quobble.Engine.Graphics.Texture;

namespace Quobble.Desktop.Rendering;

/// <summary>The GPU's copies of the textures drawn lately, with premultiplied alpha.</summary>
internal sealed class GpuTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>Beyond this many pixels, the copies unused for longest make room for new ones.</summary>
    private const int Budget = 1_250_000;

    private readonly Dictionary<ITexture, Copy> copies = [];
    private uint[] upload = [];
    /// <summary>
    /// The sum of width times height over the copies held. Create must keep it in step whenever one
    /// comes or goes.
    /// </summary>
    private int pixelsHeld;
    private long frame;

    public Texture2D this[ITexture original] => copies[original].Gpu;

    /// <summary>Sends all that the list needs. Doing so between draws would wait for each of them to finish.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        foreach (var pass in list.Passes)
        {
            if (pass.Target is { } target)
                Use(target);
            foreach (var batch in list.BatchesOf(pass))
                Use(batch.Texture);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Gpu.Dispose();
    }

    /// <summary>
    /// Multiplies each colour by alpha / 255, rounding to the nearest: 201 at alpha 128 is 100.9
    /// and gives 101, where plain division would give 100. Alpha stays in the top byte.
    /// </summary>
    private static uint Premultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        return Scaled(0) | Scaled(8) | Scaled(16) | alpha << 24;

        uint Scaled(int shift) => ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;
    }

    private void Use(ITexture original)
    {
        if (!copies.TryGetValue(original, out var copy))
            copy = copies[original] = Create(original);
        copy.LastUsed = frame;
        // Sends only patches added since the last time, so a texture that gains one costs just
        // that one. A copy made again after being dropped starts from zero and gets them all.
        while (original is Texture texture && copy.PatchesSent < texture.Patches.Length)
            Send(texture.Patches[copy.PatchesSent++], copy.Gpu);
    }

    private Copy Create(ITexture original)
    {
        // The newcomer is counted before it is made, so that room is cleared first. It is not yet
        // among the copies and cannot be picked to go. When Stalest finds nothing, the total is
        // allowed over the budget.
        pixelsHeld += original.Width * original.Height;
        while (pixelsHeld > Budget && Stalest() is { } stale)
        {
            pixelsHeld -= stale.Width * stale.Height;
            copies[stale].Gpu.Dispose();
            copies.Remove(stale);
        }
        return new Copy(
            original is RenderTarget
                ? GpuRenderer.NewTarget(device, original.Width, original.Height)
                : new Texture2D(device, original.Width, original.Height)
        );
    }

    /// <summary>Never one of the last frame's, which this frame is likely to ask for next.</summary>
    private ITexture? Stalest()
    {
        // Starting from the last frame's number and asking for less spares both that frame and
        // this one: in frame 10, a copy used in 9 stays and one used in 8 may go.
        var (stalest, lastUsed) = ((ITexture?)null, frame - 1);
        foreach (var (original, copy) in copies)
        {
            if (copy.LastUsed < lastUsed)
                (stalest, lastUsed) = (original, copy.LastUsed);
        }
        return stalest;
    }

    private void Send(Patch patch, Texture2D gpu)
    {
        var area = patch.WithBorder;
        var count = area.Width * area.Height;
        // The buffer is shared by all patches and only grows, so it can hold leftovers beyond
        // count. The steps below stop at count for that reason.
        if (upload.Length < count)
            upload = new uint[count];
        patch.Image.Unpack(upload, Patch.Border);
        foreach (ref var pixel in upload.AsSpan(0, count))
        {
            // Alpha is the top byte, so values from 0xFF000000 up are opaque. Premultiplying would
            // change neither those nor zero.
            if (pixel is not 0 and < 0xFF000000)
                pixel = Premultiplied(pixel);
        }
        gpu.SetData(0, new Rectangle(area.X, area.Y, area.Width, area.Height), upload, 0, count);
    }

    private sealed record Copy(Texture2D Gpu)
    {
        public int PatchesSent { get; set; }
        public long LastUsed { get; set; }
    }
}
