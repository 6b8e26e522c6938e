namespace Quobble.Engine.Graphics;

/// <summary>
/// Images side by side. They are only ever added, so a renderer keeps its own copy up to date by counting them, and
/// can drop that copy and make it again at any time.
/// </summary>
public sealed class Texture(int width, int height) : ITexture
{
    private readonly Lock adding = new();
    private volatile Patch[] patches = [];

    public int Width => width;
    public int Height => height;

    /// <summary>In the order they were added.</summary>
    public ReadOnlySpan<Patch> Patches => patches;

    internal Patch Add(int left, int top, PackedImage image)
    {
        var patch = new Patch(this, left, top, image);
        // Frames are placed from any thread, and none of them may be lost.
        lock (adding)
            patches = [.. patches, patch];
        return patch;
    }
}
