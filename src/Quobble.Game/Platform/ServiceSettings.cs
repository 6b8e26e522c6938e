using Quobble.Engine.Assets;
using Quobble.Game.Core;
using Quobble.Game.Platform.Analytics;

namespace Quobble.Game.Platform;

/// <summary>How the online services know this game. The desktop uses none of it.</summary>
public sealed record ServiceSettings
{
    public string LeaderboardServiceName { get; init; } = "";

    /// <summary>The service's identifier for each of the game's board names.</summary>
    public Dictionary<string, string> Leaderboards { get; init; } = [];

    public Dictionary<EAchievementNames, string> Achievements { get; init; } = [];
    public AnalyticsSettings Analytics { get; init; } = new();

    public static ServiceSettings Of(ContentFolder content) => content.Table<ServiceSettings>("data/services.yaml");
}
