using System.Runtime.InteropServices;

namespace Quobble.Engine.Graphics;

/// <summary>A corner as the GPU takes it: world units, a packed colour multiplied by its alpha, and shares of the texture.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, uint Color, Vector2 Uv);
