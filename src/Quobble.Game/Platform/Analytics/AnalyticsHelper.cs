/*
 * Decides whether a usage report goes out and passes it to GoogleAnalyticsHelper, which builds the
 * request. Call Setup, then SetupGoogleAnalytics, then StartLogging: the account is chosen by the
 * version that Setup stores, and the startup profile, logged on the first start only, is lost
 * while hits is null. Pages, events and milestones then pass through the IsLogging test, and the
 * last page is kept so that an event on another page can be preceded by its page view.
 */
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Platform.Analytics;

/// <summary>Usage reports. Nothing is sent before <see cref="SetupGoogleAnalytics"/> and <see cref="StartLogging"/>.</summary>
public sealed class AnalyticsHelper(QuobbleGame game, IAnalyticsSender sender, DeviceInfo device)
{
    private const string UnfilledBuildNumber = "%%%BUILDNUM%%%";
    private const string Milestone = "Milestone";
    private const string StartupPage = "Shell";
    private const string StartupCategory = "Startup";

    private GoogleAnalyticsHelper? hits;
    private string bundleVersion = "";
    private string? lastPageLogged;
    private bool loggingEnabled;
    private bool gameStartLogged;

    /// <summary>At 0, reports go out whether logging has been started or not.</summary>
    public int loggingLevel { get; init; } = 5;

    /// <summary>
    /// At level 0 this stays true even after StopLogging.
    /// </summary>
    private bool IsLogging => loggingEnabled || loggingLevel == 0;

    public void Setup(string appBundleVersion)
    {
        bundleVersion = appBundleVersion;
        game.World.Log.LogDebug("AnalyticsHelper: Internet Connectivity Level = {Level}", GetInternetConnectionLevel());
    }

    /// <summary>Only the first call counts. A build without a version reports to the development account.</summary>
    public void SetupGoogleAnalytics(string liveAccountId, string devAccountId)
    {
        if (hits is not null)
            return;
        hits = new GoogleAnalyticsHelper(game, sender, ServiceSettings.Of(game.Host.Content).Analytics.Host);
        // The version picks the account: "1.0" reports to the live one, while "" or the unfilled
        // mark reports to the development one. The device identifier becomes the domain in the
        // hits.
        hits.Settings(
            bundleVersion is "" or UnfilledBuildNumber ? devAccountId : liveAccountId,
            device.UniqueIdentifier
        );
    }

    public void StartLogging()
    {
        // Set before the profile is logged, because IsLogging would otherwise turn its calls away.
        loggingEnabled = true;
        if (!gameStartLogged)
            LogStartupProfile();
        gameStartLogged = true;
    }

    public void StopLogging() => loggingEnabled = false;

    public int GetInternetConnectionLevel() => (int)sender.Reachability;

    public string GetInternetConnectionString() => sender.Reachability.ToString();

    public void LogPage(string page)
    {
        if (!IsLogging)
            return;
        lastPageLogged = page;
        hits?.LogPage(page);
    }

    /// <summary>An event on another page than the last is preceded by a view of that page.</summary>
    public void LogEvent(string page, string category, string action, string label, int value)
    {
        if (!IsLogging)
            return;
        if (page != lastPageLogged)
            LogPage(page);
        hits?.LogEvent(page, category, action, label, value);
    }

    /// <summary>Dropped while the machine is offline.</summary>
    public void LogMilestone(string page, string category, string action, string label, int value)
    {
        if (!IsLogging)
            return;
        if (category != Milestone)
            game.World.Log.LogWarning("Analytics Helper: Milestone category not set to 'Milestone'");
        // Milestones alone look at the connection; LogEvent hands its hit to the sender even when
        // the machine is offline.
        if (sender.Reachability != Reachability.None)
            LogEvent(page, category, action, label, value);
    }

    /// <summary>
    /// Online, one call gives two events that differ only in category, such as Milestone and
    /// Startup for AppVersion. Offline, only the second is passed on.
    /// </summary>
    public void LogEventAndMilestone(string page, string category, string action, string label, int value)
    {
        LogMilestone(page, Milestone, action, label, value);
        LogEvent(page, category, action, label, value);
    }

    private void LogStartupProfile()
    {
        LogPage("GameStart");
        // The page changes from GameStart to Shell here, so this step also sends a view of Shell.
        // The steps after it stay on that page and send no further view.
        LogEventAndMilestone(StartupPage, StartupCategory, "AppVersion", bundleVersion, 1);
        LogEventAndMilestone(StartupPage, StartupCategory, "DeviceIdentifier", device.UniqueIdentifier, 1);
        LogEventAndMilestone(StartupPage, StartupCategory, "DeviceModel", device.Model, 1);
        LogEventAndMilestone(StartupPage, StartupCategory, "DeviceVerbose", DescribeHardware(), 1);
        LogEventAndMilestone(StartupPage, StartupCategory, "DeviceOperatingSystem", device.OperatingSystem, 1);
        LogEvent(StartupPage, StartupCategory, "DeviceName", device.Name, 1);
        // The connection goes out twice, as text and as number: on Wifi the label is "Wifi" and
        // the value 2.
        LogEvent(
            StartupPage,
            StartupCategory,
            "NetworkType",
            GetInternetConnectionString(),
            GetInternetConnectionLevel()
        );
    }

    private string DescribeHardware()
    {
        var description = string.Join(
            ' ',
            device.Model,
            device.ProcessorType,
            SaveText.Of(device.ProcessorCount),
            device.GraphicsDeviceName,
            device.GraphicsDeviceVersion
        );
        // The marks are removed whole here, because StripString later drops only the brackets and
        // would turn "Chip(R)" into "ChipR" instead of "Chip".
        string[] marks = ["(R)", "(TM)", "(C)"];
        return marks.Aggregate(description, (text, mark) => text.Replace(mark, "", StringComparison.Ordinal));
    }
}
