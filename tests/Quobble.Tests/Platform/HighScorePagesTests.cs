/*
 * Tests the paging of the high score tables, both directly on a HighScorePages component and
 * through the screen's own buttons. The constructor starts a game on a Boards platform, which
 * answers each request for scores after a short wait, and adds the component to a node of its own.
 * Most online checks go through After, which makes a request, sees the loading state and returns
 * the view that replaces it.
 */
using Quobble.Engine.Scenes;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Platform;
using Quobble.Game.Platform.GameServices;
using Quobble.Game.Platform.Scores;
using Quobble.Headless;
using Quobble.Tests.Persistence;

namespace Quobble.Tests.Platform;

public sealed class HighScorePagesTests : IDisposable
{
    private readonly Journey game;
    private readonly HighScorePages pages;
    /// <summary>
    /// Set by the prepare callback while the Journey is being constructed, so it holds a value
    /// before any test body runs.
    /// </summary>
    private Boards boards = null!;

    public HighScorePagesTests()
    {
        game = new Journey(prepare: game => game.SetPlatform(boards = new Boards(game))).Started();
        pages = game.World.CreateNode("Scores", persistent: true).Add(new HighScorePages());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachShowingOpensOnTheLocalCampaignTableLastChosen()
    {
        var stats = game.Game.Stats;
        stats.NewHighScore("Ann", 700, stats.HardNames, stats.HardScores);
        pages.ShowCampaign(Difficulties.Difficult);
        pages.ShowEndless();
        Assert.Equal("Local Endless Top 10", pages.View.Title);

        // Switching the node off and on counts as a new showing, which returns to the campaign
        // table chosen earlier and not to the endless one shown last.
        pages.Node.Active = false;
        pages.Node.Active = true;

        Assert.Equal(("Local Difficult Top 10", false), (pages.View.Title, pages.View.ShowsPaging));
        Assert.StartsWith("Ann\n", pages.View.Names);
        Assert.StartsWith("700\n0\n", pages.View.Scores);
    }

    [Fact]
    public void TheScreenPagesThroughAnOnlineBoardToItsEnd()
    {
        // My Best opens at 17, five places above the player's 22, and +10 moves on to 27. That
        // page reaches past row 34, so there is nothing further to go forward to.
        game.Click("Extras", "Leaderboards", "Filter", "Online", "My Best", "+10");
        game.WaitForText("p34");

        Assert.True(game.Shows("27 - 36") && game.CanClick("-100") && !game.CanClick("+10"));
        Assert.Empty(game.OverflowingTexts);
    }

    [Fact]
    public void OnlinePagesMoveByTensAndJumpToThePlayer()
    {
        var first = After(() => pages.ShowLocation(HighScoreLocation.Online));
        Assert.Equal(("Online Easy\n1 - 10", false, true), (first.Title, first.CanGoBack, first.CanGoForward));

        Assert.StartsWith("p17\n", After(pages.MyBest).Names);
        // Going back 100 from 17 stops at the first row.
        Assert.StartsWith("p1\n", After(() => pages.Back(100)).Names);

        // Going forward 100 from 1 would pass the end, so the move is cut to 30 and lands on 31,
        // the last page that holds rows. A further 10 leads to 41, where the board is empty. The
        // log notes show both moves.
        var last = After(() => pages.Forward(100));
        Assert.Equal(("p31\np32\np33\np34\n", true, false), (last.Names, last.CanGoBack, last.CanGoForward));
        Assert.Equal("No Scores Found", After(() => pages.Forward(10)).Message);
        Assert.Equal(["move: 30", "move : 10"], game.Host.Log.Notes.Where(note => note.StartsWith("move")));
    }

    [Fact]
    public void AFailureIsShownInPlaceOfTheRows()
    {
        boards.Failure = "Could not connect";

        var view = After(() => pages.ShowLocation(HighScoreLocation.Friends));

        Assert.Equal(("Could not connect", "", false), (view.Message, view.Names, view.CanFindMyBest));
    }

    [Fact]
    public void ANewRequestSilencesTheOneBefore()
    {
        After(() => pages.ShowLocation(HighScoreLocation.Online));
        List<string> shown = [];
        // The first three letters are enough to tell "p21" from "Loading", which is cut to "Loa"
        // and filtered out below.
        pages.Changed += view => shown.Add(view.Names[..3]);

        // The second move is made while the first is still loading and counts from 11, so it asks
        // for 21. Only its answer may be shown, and the wait afterwards gives a late answer to the
        // first one time to appear.
        pages.Forward(10);
        After(() => pages.Forward(10));
        game.Wait(1);

        Assert.Equal(["p21"], shown.Where(name => name != "Loa"));
    }

    private HighScoreView After(Action press)
    {
        press();
        // The loading state must be there as soon as the press returns, or the wait below could
        // accept the previous page as the answer.
        Assert.Equal(("Loading", false), (pages.View.Names, pages.View.CanGoForward));
        game.WaitUntil(() => pages.View.Names != "Loading");
        return pages.View;
    }

    /// <summary>A board of 34 rows, on which the player is 22nd.</summary>
    private sealed class Boards(QuobbleGame game) : DesktopPlatform(game)
    {
        private const int Total = 34;

        public string? Failure { get; set; }
        public override PlatformCapabilities Capabilities =>
            new() { HasNetworkLeaderboards = true, DisplaysNetworkLeaderboards = true };

        public override IEnumerator<Wait> GetScores(
            string leaderboardName,
            LeaderboardFilterInfo filterInfo,
            ScoresReceived onSuccess,
            Action<string> onFailure
        )
        {
            yield return Wait.Seconds(0.3f);
            // The pair is a first rank and the number of ranks after it, so (31, 9) asks for 31 to
            // 40 and yields the four rows up to 34. A request for the player's own row yields rank
            // 22 alone.
            var (start, more) = filterInfo.type == LeaderboardFilterType.Me ? new(22, 0) : filterInfo.data;
            var ranks = Enumerable.Range(start, more + 1).Where(rank => rank <= Total);
            if (Failure is null)
                onSuccess(
                    [.. ranks.Select(rank => new GameServicesLeaderboardEntry($"p{rank}", 100 - rank, rank))],
                    Total
                );
            else
                onFailure(Failure);
        }
    }
}
