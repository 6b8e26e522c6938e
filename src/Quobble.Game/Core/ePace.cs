namespace Quobble.Game.Core;

/// <summary>How hard the car is driven. Saves store the number, so the order is fixed.</summary>
public enum ePace
{
    Slow,
    Normal,
    Fast,
}
