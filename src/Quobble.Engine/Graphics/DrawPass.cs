namespace Quobble.Engine.Graphics;

/// <summary>One view of the world, stretched over its target; no target means the screen.</summary>
public record struct DrawPass(Rect View, Color? Clear, RenderTarget? Target, int FirstBatch, int BatchCount);
