namespace Quobble.Engine.Graphics;

/// <summary>A picture that one pass draws into and later ones draw from. Its pixels live in the renderer.</summary>
public sealed class RenderTarget(int width, int height) : ITexture
{
    public int Width => width;
    public int Height => height;
}
