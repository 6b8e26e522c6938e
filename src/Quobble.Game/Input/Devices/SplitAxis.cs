namespace Quobble.Game.Input.Devices;

/// <summary>Which half of an axis counts; none means the whole of it.</summary>
public enum SplitAxis
{
    Positive,
    Negative,
    None,
}
