namespace Quobble.Game.Input.Adapters;

/// <summary>The values are the controller kit's own.</summary>
public enum KitAxis
{
    None = -1,
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}
