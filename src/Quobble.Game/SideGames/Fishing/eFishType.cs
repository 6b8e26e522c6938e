namespace Quobble.Game.SideGames.Fishing;

/// <summary>The saved collection and the frames of the art are in this order.</summary>
public enum eFishType
{
    Bass,
    Catfish,
    Char,
    Clam,
    Cod,
    Crab,
    Frog,
    Goldfish,
    Halibut,
    Lobster,
    Mackerel,
    Oyster,
    Salmon,
    Sardine,
    SeaTurtle,
    Shrimp,
    Squid,
    Sturgeon,
    SwordFish,
    Tilapia,
    Trout,
}
