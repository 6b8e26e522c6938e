namespace Quobble.Game.SideGames.Fishing;

/// <summary>The steps of one cast, in order. Only the first rod goes beyond <see cref="Message"/>.</summary>
public enum eRodState
{
    Neutral,
    Charging,
    Casting,
    Dropping,
    Pulling,
    Catch,
    Message,
    DisplayCase,
    TimePass,
    NONE,
}
