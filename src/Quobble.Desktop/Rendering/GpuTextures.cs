using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Engine.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Quobble.Engine.Graphics.Texture;

namespace Quobble.Desktop.Rendering;

/// <summary>The GPU's copy of each texture, with premultiplied alpha, kept up to date for as long as the game holds the original.</summary>
internal sealed class GpuTextures(GraphicsDevice device) : IDisposable
{
    private readonly ConditionalWeakTable<ITexture, Copy> byOriginal = [];
    private readonly List<Copy> copies = [];
    private uint[] upload = [];

    public Texture2D For(ITexture original)
    {
        if (!byOriginal.TryGetValue(original, out var copy))
            copy = Create(original);
        if (original is Texture texture && texture.Version != copy.Version)
            Refresh(texture, copy);
        return copy.Gpu;
    }

    public void Dispose()
    {
        foreach (var copy in copies)
            copy.Gpu.Dispose();
    }

    private static uint Premultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        if (alpha == byte.MaxValue)
            return pixel;
        return Scaled(0) | Scaled(8) | Scaled(16) | alpha << 24;

        uint Scaled(int shift) => ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;
    }

    private Copy Create(ITexture original)
    {
        foreach (var orphan in copies.Where(copy => !copy.Original.IsAlive))
            orphan.Gpu.Dispose();
        copies.RemoveAll(copy => copy.Gpu.IsDisposed);

        var gpu =
            original is RenderTarget
                ? GpuRenderer.NewTarget(device, original.Width, original.Height)
                : new Texture2D(device, original.Width, original.Height);
        var created = new Copy(new WeakReference(original), gpu);
        copies.Add(created);
        byOriginal.Add(original, created);
        return created;
    }

    private void Refresh(Texture texture, Copy copy)
    {
        // Read first: a write that slips in during the upload is then sent again next time.
        var version = texture.Version;
        var area = copy.Version is { } seen ? texture.ChangedSince(seen) : new(0, 0, texture.Width, texture.Height);
        copy.Version = version;
        if (area.IsEmpty)
            return;

        var count = area.Width * area.Height;
        if (upload.Length < count)
            upload = new uint[count];
        for (var row = 0; row < area.Height; row++)
        {
            var source = texture.Pixels.AsSpan((area.Y + row) * texture.Width + area.X, area.Width);
            for (var column = 0; column < source.Length; column++)
                upload[row * area.Width + column] = source[column] == 0 ? 0 : Premultiplied(source[column]);
        }
        copy.Gpu.SetData(0, new Rectangle(area.X, area.Y, area.Width, area.Height), upload, 0, count);
    }

    private sealed record Copy(WeakReference Original, Texture2D Gpu)
    {
        public int? Version { get; set; }
    }
}
