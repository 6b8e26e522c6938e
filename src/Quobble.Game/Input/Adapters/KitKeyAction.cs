namespace Quobble.Game.Input.Adapters;

/// <summary>The values are the controller kit's own.</summary>
public enum KitKeyAction
{
    None = 0,
    KeyDown = 2,
    KeyUp = 3,
}
