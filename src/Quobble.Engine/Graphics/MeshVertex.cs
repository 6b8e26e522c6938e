namespace Quobble.Engine.Graphics;

/// <summary>A corner of a mesh: its place in world units, and in its texture in pixels from the top left.</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Texel, Color Color);
