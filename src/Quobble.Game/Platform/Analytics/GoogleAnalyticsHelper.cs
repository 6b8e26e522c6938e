/*
 * Builds each hit as one long address and hands it to the sender without waiting for an answer.
 * Settings must come first with a non-empty device identifier, since LogEvent only warns and
 * returns while domain is empty. LogPage is an event with nothing but a page. LogEvent cleans the
 * texts, has PageView fill in the common parameters and adds the event's own two when category and
 * action are both given.
 */
using System.Text;
using Microsoft.Extensions.Logging;
using static System.FormattableString;

namespace Quobble.Game.Platform.Analytics;

/// <summary>Turns a page view or an event into one request, whose query carries the hit and two made-up cookies.</summary>
public sealed class GoogleAnalyticsHelper(QuobbleGame game, IAnalyticsSender sender, string host)
{
    private const long SmallestVisitorNumber = 10_000_000;
    private const int SmallestHitNumber = 1_000_000_000;
    private const int HitNumberLimit = 2_000_000_000;

    private string accountid = "";
    private string domain = "";
    private long utCookie;

    private ILogger Log => game.World.Log;

    public void Settings(string accountId, string deviceId)
    {
        (accountid, domain) = (accountId, deviceId);
        // The same identifier and address give the same visitor number on every launch, while a
        // changed address changes the hash. A null address joins as an empty text.
        utCookie = VisitorNumber(StableHash(deviceId + sender.LocalAddress));
        Log.LogDebug("GoogleAnalyticsCookie: {Cookie}", utCookie);
    }

    public void LogPage(string page) => LogEvent(StripString(page), "", "", "", 0);

    /// <summary>Without both a category and an action, the hit is a page view.</summary>
    public void LogEvent(string page, string category, string action, string label, int value)
    {
        if (domain.Length == 0)
        {
            Log.LogWarning("GoogleAnalytics settings not set!");
            return;
        }

        var began = game.Host.Now;
        (category, action, label) = (StripString(category), StripString(action), StripString(label));
        // An empty page is reported under the name of the active scene.
        page = page.Length == 0 ? game.World.Scenes.ActiveName : page;

        var requestParams = PageView(page);
        if (category.Length > 0 && action.Length > 0)
        {
            // StripString has removed the brackets and Escape turns a star inside a text into %2A,
            // so the stars and brackets added here can only be separators. Startup, AppVersion,
            // 1.0 and value 1 give 5(Startup*AppVersion*1.0)(1). Without a label the value is left
            // out too.
            var what = $"{Escape(category)}*{Escape(action)}";
            requestParams["utme"] = label.Length == 0 ? $"5({what})" : Invariant($"5({what}*{Escape(label)})({value})");
            requestParams["utmt"] = "event";
        }
        sender.Get($"https://{host}/__utm.gif?{string.Join('&', requestParams.Select(p => $"{p.Key}={p.Value}"))}");

        // The seconds cover building the request and handing it over, not the answer, which nobody
        // waits for.
        Log.LogDebug(
            "[Google Analytics] Seconds: {Seconds:0.000}; Page: {Page}; Category: {Category}; Action: {Action}; Label: {Label}; Value: {Value}",
            (game.Host.Now - began).TotalSeconds,
            page,
            OrNone(category),
            OrNone(action),
            OrNone(label),
            value
        );
    }

    /// <summary>
    /// Spaces become underscores and round brackets go, so "Game (over)" becomes "Game_over".
    /// </summary>
    public static string StripString(string text) =>
        string.Concat(text.Replace(' ', '_').Where(c => c is not ('(' or ')')));

    /// <summary>Seconds since 1970 on the local wall clock.</summary>
    public long GetEpochTime() => (long)(game.Host.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Widening to long first lets Math.Abs take int.MinValue, which would overflow as an int. The
    /// result has at least eight digits: -1234 gives 10,001,234, while 25,000,000 stays as it is.
    /// </summary>
    internal static long VisitorNumber(int hash) =>
        Math.Abs((long)hash) is var number && number < SmallestVisitorNumber ? number + SmallestVisitorNumber : number;

    private Dictionary<string, string> PageView(string page)
    {
        // One number drawn per hit serves as utmn, as utmhid and as the second part of the __utma
        // cookie.
        var hit = game.World.Random.Range(SmallestHitNumber, HitNumberLimit);
        var screen = game.Host.Display.Current;
        return new()
        {
            ["utmwv"] = "4.6.5",
            ["utmn"] = SaveText.Of(hit),
            ["utmhn"] = Escape(domain),
            ["utmcs"] = "ISO-8859-1",
            ["utmsr"] = Invariant($"{screen.Width}x{screen.Height}"),
            ["utmsc"] = "24-bit",
            ["utmul"] = "nl",
            ["utmje"] = "0",
            ["utmfl"] = "-",
            ["utmdt"] = Escape(page),
            ["utmhid"] = SaveText.Of(hit),
            ["utmr"] = "-",
            ["utmp"] = Escape(page),
            ["utmac"] = accountid,
            ["utmcc"] = Cookies(hit, GetEpochTime()),
        };
    }

    /// <summary>Already escaped.</summary>
    private string Cookies(int hit, long time) =>
        Invariant($"__utma%3D{utCookie}.{hit}.{time}.{time}.{time}.2%3B%2B")
        + Invariant($"__utmz%3D{utCookie}.{time}2.2.2.utmcsr%3D(direct)%7Cutmccn%3D(direct)%7Cutmcmd%3D(none)%3B");

    private static string Escape(string text) => Uri.EscapeDataString(text);

    private static string OrNone(string text) => text.Length == 0 ? "(None)" : text;

    // FNV-1a, because a string's own hash changes with every launch.
    private static int StableHash(string text) =>
        (int)Encoding.UTF8.GetBytes(text).Aggregate(2166136261, (hash, next) => (hash ^ next) * 16777619);
}
