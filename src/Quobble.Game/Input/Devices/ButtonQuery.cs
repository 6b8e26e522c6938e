namespace Quobble.Game.Input.Devices;

/// <summary>What is asked of a button: did it go down in this frame, is it held, did it come up.</summary>
public enum ButtonQuery
{
    Down,
    Held,
    Up,
}
