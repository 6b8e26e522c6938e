namespace Quobble.Game.Input;

/// <summary>A touch in logical pixels from the bottom left, with its movement since the frame before.</summary>
public readonly record struct TouchItem(Vector2 position, Vector2 deltaPosition, TouchPhaseEnum phase);
