namespace Quobble.Headless;

/// <summary>What a journey works menus with.</summary>
public enum MenuDevice
{
    Mouse,
    Keys,
    Pad,
}
