/*
 * Checks the tracking hits by acting as the network itself: the class is the IAnalyticsSender
 * handed to the helper, so each address it asks for lands in a list instead of going out. The
 * tests then take those addresses apart with Value and compare single query parameters. The test
 * framework builds a new instance for each case, so the game, the helper and the list start fresh.
 * Tests that care only about later hits clear the list after setup, which sends hits of its own.
 */
using System.Web;
using Quobble.Game.Frontend;
using Quobble.Game.Platform;
using Quobble.Game.Platform.Analytics;
using Quobble.Headless;

namespace Quobble.Tests.Platform;

public sealed class AnalyticsTests : IAnalyticsSender, IDisposable
{
    private readonly Journey game = new();
    private readonly List<string> sent = [];
    private readonly AnalyticsHelper analytics;

    public AnalyticsTests() =>
        analytics = new AnalyticsHelper(
            game.Game,
            this,
            new DeviceInfo { UniqueIdentifier = "box 1", Model = "Brick(TM)" }
        );

    public Reachability Reachability { get; private set; } = Reachability.Wifi;
    public string LocalAddress => "10.0.0.2";

    void IAnalyticsSender.Get(string address) => sent.Add(address);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("1.0", Reachability.Wifi, "live", 14)]
    [InlineData("%%%BUILDNUM%%%", Reachability.None, "dev", 9)]
    public void TheProfileGoesOutOnceAndOnlyWhileLogging(string version, Reachability network, string account, int hits)
    {
        Reachability = network;
        analytics.Setup(version);
        // The first setup wins: the hits must name "live" or "dev", not "other". The exact count
        // also shows that the early page, the late event and the second start add nothing.
        analytics.SetupGoogleAnalytics("live", "dev");
        analytics.SetupGoogleAnalytics("other", "other");
        analytics.LogPage("Early");
        analytics.StartLogging();
        analytics.StopLogging();
        analytics.LogEvent("Late", "a", "b", "c", 1);
        analytics.StartLogging();

        Assert.Equal(hits, sent.Count);
        Assert.All(sent, hit => Assert.Equal(account, Value(hit, "utmac")));
        Assert.Contains(sent, hit => Value(hit, "utme") == "5(Startup*DeviceVerbose*Brick__0__)(1)");
    }

    [Fact]
    public void LabelsCannotBreakOutOfTheQueryAndNothingIsEscapedTwice()
    {
        new RunReports(game.Game.Stats, analytics).InitAnalytics();
        sent.Clear();

        // Left unescaped, the & in the label would start a second utmac parameter and the # would
        // cut the query short.
        analytics.LogEvent("Q&A", "Car & parts", "Fit #(new)", "a&utmac=x#*", 0);
        analytics.LogEvent("Q&A", "Car", "Fit", "", 3);

        // Two events of one category give three hits, as one without utme goes ahead of the first.
        // A value of 0 is still sent, but an empty label drops the value 3 with it.
        Assert.Equal(
            [null, "5(Car_&_parts*Fit_#new*a&utmac=x#*)(0)", "5(Car*Fit)"],
            sent.Select(hit => Value(hit, "utme"))
        );
        Assert.StartsWith("https://", sent[1]);
        Assert.Equal(("Q&A", "box 1"), (Value(sent[1], "utmp"), Value(sent[1], "utmhn")));
        Assert.Matches(@"^__utma=\d{8,10}(\.\d{10}){4}\.2;\+__utmz=.*\|utmcmd=\(none\);$", Value(sent[1], "utmcc"));
    }

    [Fact]
    public void TheCarThePartyAndTheStockAreReportedValueByValue()
    {
        game.WaitUntilReady();
        new FakeStart().Begin(game.Game);
        var stats = game.Game.Stats;
        (stats.carHealth, stats.hasTire, stats.players[4].infected, stats.scrap) = (37, false, true, 8);
        var reports = new RunReports(stats, analytics);
        reports.InitAnalytics();

        AssertEvents(reports.LogCarStatus, 9, "5(Car*Health*37)(37)", "5(Car*HasTire*No)(0)");
        AssertEvents(reports.LogPlayerStatus, 20, "5(Player0*Infected*No)(0)", "5(Player4*Infected*Yes)(0)");
        AssertEvents(reports.LogResources, 9, "5(Resources*Scrap*8)(8)");

        void AssertEvents(Action report, int count, params string[] some)
        {
            sent.Clear();
            report();
            // Hits without utme are dropped and repeats collapse, so the count is of distinct
            // events.
            var events = sent.Select(hit => Value(hit, "utme")).OfType<string>().ToHashSet();
            Assert.Equal(count, events.Count);
            Assert.Superset(some.ToHashSet(), events);
        }
    }

    /// <summary>
    /// Small magnitudes get 10,000,000 added, so -5 gives 10,000,005. The magnitude of int.MinValue
    /// is long enough as it is, but does not fit an int, hence the long.
    /// </summary>
    [Theory]
    [InlineData(1234, 10_001_234)]
    [InlineData(-5, 10_000_005)]
    [InlineData(int.MinValue, 2_147_483_648)]
    public void AVisitorNumberHasAtLeastEightDigits(int hash, long number) =>
        Assert.Equal(number, GoogleAnalyticsHelper.VisitorNumber(hash));

    /// <summary>
    /// Undoes one layer of escaping, so text escaped twice would still show percent signs. A
    /// missing key gives null.
    /// </summary>
    private static string? Value(string hit, string key) => HttpUtility.ParseQueryString(new Uri(hit).Query)[key];
}
