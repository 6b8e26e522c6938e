namespace Quobble.Engine.Input;

/// <summary>A mouse button. The first finger on a touch screen counts as the left one.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
