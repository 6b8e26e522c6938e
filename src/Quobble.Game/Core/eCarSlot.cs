namespace Quobble.Game.Core;

/// <summary>Where a car part is fitted. Saves store the number, so the order is fixed.</summary>
public enum eCarSlot
{
    Front,
    Top,
    Bottom,
    Back,
    Misc,
}
