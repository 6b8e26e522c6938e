/*
 * Reads the run's state from Stats and passes it to AnalyticsHelper as events on the page Road.
 * InitAnalytics comes first, as it chooses the account and starts logging. The three Log methods
 * can then be called in any order, and each reports the values as they stand at that moment.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Platform.Analytics;

/// <summary>What a platform that reports usage can say about the run: one event for each value.</summary>
public sealed class RunReports(Stats stats, AnalyticsHelper analytics)
{
    private const string Version = "1.0";
    private const string Page = "Road";

    public void InitAnalytics()
    {
        var settings = ServiceSettings.Of(stats.Content).Analytics;
        // The version must be stored before the account is chosen by it, and the account must be
        // set before StartLogging sends the startup profile.
        analytics.Setup(Version);
        analytics.SetupGoogleAnalytics(settings.LiveAccount, settings.DevelopmentAccount);
        analytics.StartLogging();
    }

    public void LogCarStatus()
    {
        const string Car = "Car";
        Report(Car, "Health", stats.carHealth);
        foreach (var slot in Enum.GetValues<eCarSlot>())
            Report(Car, slot.ToString(), stats.GetEquippedCarUpgrade(slot)?.name ?? "None");
        Report(Car, "HasMuffler", YesOrNo(stats.hasMuffler));
        Report(Car, "HasBattery", YesOrNo(stats.hasBattery));
        Report(Car, "HasTire", YesOrNo(stats.hasTire));
    }

    public void LogPlayerStatus()
    {
        foreach (var (index, member) in stats.players.Index())
        {
            // Players are numbered from 0, so the first is "Player0".
            var player = "Player" + SaveText.Of(index);
            Report(player, "Health", member.health);
            Report(player, "Condition", member.GetConditionString());
            Report(player, "Sickness", member.sickness);
            Report(player, "Infected", YesOrNo(member.infected));
        }
    }

    public void LogResources()
    {
        // These four kinds are left out; a kind added to eResource is reported unless it is listed
        // here too.
        foreach (var kind in Enum.GetValues<eResource>())
            if (kind is not (eResource.Random or eResource.CarParts or eResource.Time or eResource.Nothing))
                Report("Resources", kind.ToString(), stats.GetResource(kind));
    }

    private static string YesOrNo(bool flag) => flag ? "Yes" : "No";

    private void Report(string category, string action, string label) =>
        analytics.LogEvent(Page, category, action, label, 0);

    /// <summary>
    /// An amount goes out as both label and value, so 80 gives "80" and 80. The text overload sends
    /// 0 as its value.
    /// </summary>
    private void Report(string category, string action, int amount) =>
        analytics.LogEvent(Page, category, action, SaveText.Of(amount), amount);
}
