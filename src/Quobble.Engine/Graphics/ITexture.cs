namespace Quobble.Engine.Graphics;

/// <summary>What a quad can be filled from: a <see cref="Texture"/> or a <see cref="RenderTarget"/>.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
