namespace Quobble.Game.Travel;

/// <summary>Which half of the country a place lies in, and so what weather it gets.</summary>
public enum eWeatherSide
{
    North,
    South,
    Neutral,
}
