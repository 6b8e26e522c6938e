namespace Quobble.Game.Core;

/// <summary>What can be given, taken or traded; Random, CarParts, Time and Nothing are markers, never stock.</summary>
public enum eResource
{
    Random,
    Fuel,
    Food,
    Medkit,
    CarParts,
    Muffler,
    Battery,
    Tire,
    Ammo,
    Money,
    Time,
    Nothing,
    Scrap,
}
