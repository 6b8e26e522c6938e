namespace Quobble.Engine.Input;

/// <summary>Something a device did, waiting for a frame to take it.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, int Code = 0, bool Down = false)
{
    public int Pad { get; init; }
    public float Amount { get; init; }
    public Vector2 Position { get; init; }
    public bool ByTouch { get; init; }
}
