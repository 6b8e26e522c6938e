/*
 * Holds the request host and the two accounts that SetupGoogleAnalytics chooses between.
 */
namespace Quobble.Game.Platform.Analytics;

public sealed record AnalyticsSettings
{
    public string Host { get; init; } = "";
    public string LiveAccount { get; init; } = "";
    public string DevelopmentAccount { get; init; } = "";
}
