using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform.GameServices;

public sealed record GameServicesLeaderboardEntry(string Username, int Score, int Rank) : IPlatformLeaderboardEntry
{
    /// <summary>The row's user is not looked up.</summary>
    public GameServicesLeaderboardEntry(ServiceScore row)
        : this("", (int)row.Value, row.Rank) { }
}
