namespace Quobble.Game.Core;

/// <summary>The weather on the road. Saves store the number, so the order is fixed.</summary>
public enum eWeather
{
    Normal,
    Rain,
    Blizzard,
    Sand,
    Heat,
    Fog,
}
