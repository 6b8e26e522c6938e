namespace Quobble.Game.Core;

/// <summary>A fight's scenery; without an override it follows the destination.</summary>
public enum LocationType
{
    LOC_NoOverride,
    LOC_City,
    LOC_Mountains,
    LOC_Desert,
    LOC_Ruins,
}
