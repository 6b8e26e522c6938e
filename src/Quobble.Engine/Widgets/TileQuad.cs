namespace Quobble.Engine.Widgets;

/// <summary>One piece of a bordered sprite: where it goes, and which texels of the frame (y up) it shows.</summary>
public readonly record struct TileQuad(Rect Position, Rect Texels);
