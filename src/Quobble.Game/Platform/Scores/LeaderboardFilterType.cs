namespace Quobble.Game.Platform.Scores;

public enum LeaderboardFilterType
{
    All,
    Friends,

    /// <summary>The first row returned is the player's own.</summary>
    Me,
}
