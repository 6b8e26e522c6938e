namespace Quobble.Game.SideGames.Fishing;

/// <summary>The phases of a leap at the surface, whether of the bare lure or of the fish on it.</summary>
public enum eFishState
{
    Neutral,
    Jumping,
    Dropping,
    Diving,
}
