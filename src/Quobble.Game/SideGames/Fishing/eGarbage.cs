namespace Quobble.Game.SideGames.Fishing;

/// <summary>What a shadow is if it is no fish. The pictures follow those of the fish, in this order.</summary>
public enum eGarbage
{
    None,
    Boot,
    Scrap1,
    Scrap2,
    Tire,
    Head,
    Muffler,
    Torso,
}
