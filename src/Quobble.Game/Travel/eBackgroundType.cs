namespace Quobble.Game.Travel;

/// <summary>The landscapes the road runs through. Saves store the number, so the order is fixed.</summary>
public enum eBackgroundType
{
    City,
    Ruins,
    Grass,
    Mountain,
    Desert,
    Suburbs,
    Forest,
    River,
    Shore,
    Radiated,
}
