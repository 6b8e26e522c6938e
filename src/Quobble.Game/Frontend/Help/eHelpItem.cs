namespace Quobble.Game.Frontend.Help;

/// <summary>The help's topics. Help, Health and Resources are menus of others.</summary>
public enum eHelpItem
{
    Help,
    Health,
    Driver,
    Healing,
    Incapped,
    Death,
    Sickness,
    Infection,
    Radiation,
    Resources,
    Fuel,
    Food,
    Medkits,
    Ammo,
    Money,
    CarParts,
    Scrap,
    Combat,
    Scoring,
    Saving,
    Coop,
}
