namespace Quobble.Engine.Graphics;

/// <summary>A run of quads that share a texture and a blend mode.</summary>
public record struct DrawBatch(ITexture Texture, BlendMode Blend, int FirstQuad, int QuadCount);
