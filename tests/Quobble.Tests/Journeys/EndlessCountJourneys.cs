using Quobble.Engine.Assets;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Endless;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// What the road counts towards the skulls as it opens on an endless run, its start and the stop it has reached,
/// counts once however often a restart opens it again, and is written with what marks it counted.
/// </summary>
public sealed class EndlessCountJourneys
{
    /// <summary>More than one start to earn it, so that a start counted twice shows in its progress.</summary>
    private const int StartsToEarn = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunBackAtItsFirstForkCountsItsStartOnce(bool crash)
    {
        using var first = new Journey(content: StartWorthSeveral());
        first.StartEndless();
        first.WaitFor<EndlessChoice>();
        Assert.Equal(1, StartProgress(first));

        using var second = BackAtTheFork(first, crash);
        Assert.Equal(1, StartProgress(second));
        using var third = BackAtTheFork(second, crash);
        Assert.Equal(1, StartProgress(third));

        // The fork taken, the road opens on the run at 0 miles still.
        third.TakeFork();
        using var fourth = third.Restart(crash);
        fourth.ResumeSlot(0);
        fourth.WaitUntilReady();
        Assert.Equal(1, StartProgress(fourth));
    }

    /// <summary>The next run begun from the title counts a start of its own.</summary>
    [Fact]
    public void EachNewRunCountsItsOwnStart()
    {
        using var game = new Journey(content: StartWorthSeveral());
        game.StartEndless();
        game.TakeFork();
        game.WaitFor<RoadPanel>();
        game.Back();
        game.Click("Main Menu");
        game.WaitForScene(SceneNames.Title);

        game.StartEndless(slot: 2);
        game.WaitFor<EndlessChoice>();
        Assert.Equal(2, StartProgress(game));
    }

    /// <summary>
    /// A run that an older version wrote at its fork cannot say whether its start was counted: it is counted once as
    /// the road opens on it here, written with the mark that says so, and never again.
    /// </summary>
    [Fact]
    public void ARunAnOlderVersionLeftAtItsForkCountsItsStartOnceMore()
    {
        using var older = new Journey(content: StartWorthSeveral());
        older.StartEndless();
        older.WaitFor<EndlessChoice>();
        var store = older.Game.SaveSystem;
        var key = older.Game.Stats.SlotKey(SaveKeys.STATS_STRING);
        var run = store.GetString(key)!;
        store.SetString(key, run[..(run.TrimEnd('~').LastIndexOf('~') + 1)]);
        store.Flush(saveToCloud: false);

        using var opened = BackAtTheFork(older, crash: true);
        Assert.Equal(2, StartProgress(opened));
        using var again = BackAtTheFork(opened, crash: true);
        Assert.Equal(2, StartProgress(again));
    }

    /// <summary>
    /// The stop's picture counts the visit and marks the arrival seen. When the visit earns the skull, each write the
    /// game makes holds both or neither, so no restart finds the skull earned and the picture still to show, whose
    /// banner it would never show.
    /// </summary>
    [Fact]
    public void AVisitThatEarnsTheTownsSkullIsWrittenWithTheArrivalSeen()
    {
        using var game = Journey.At("road-endless");
        var stats = game.Game.Stats;
        var towns = stats.SkullInfo.ActiveSkulls.Single(slot => slot.type == eSkull.Visit_Towns);
        towns.progress = towns.skull!.goal - 1;
        stats.SkullInfo.Save(flush: false);
        stats.Save(true, true);

        var found = EachWrite(
            game,
            () =>
                game.DriveUntil(() =>
                {
                    if (game.Road.moveState == eMoveState.Calculate)
                        game.World.Random.Script(0);
                    return stats.LocationState == eLocationState.ArrivedAndAfterMessages;
                }),
            run => (Earned: run.SkullInfo.GetSkull(eSkull.Visit_Towns)!.bEarned, Place: run.LocationState)
        );

        var earned = found.Where(write => write.Earned).ToList();
        Assert.NotEmpty(earned);
        Assert.All(earned, write => Assert.Equal(eLocationState.ArrivedAndAfterMessages, write.Place));
    }

    /// <summary>A first start earns its skull at once, in the write that marks the start counted.</summary>
    [Fact]
    public void AStartThatEarnsItsSkullIsWrittenWithItsMark()
    {
        using var game = new Journey();

        var found = EachWrite(
            game,
            () =>
            {
                game.StartEndless();
                game.WaitFor<EndlessChoice>();
            },
            run => (Earned: run.SkullInfo.GetSkull(eSkull.Start)!.bEarned, run.StartCounted)
        );

        var earned = found.Where(write => write.Earned).ToList();
        Assert.NotEmpty(earned);
        Assert.All(earned, write => Assert.True(write.StartCounted));
        game.WaitForText("Start an endless run.");
    }

    /// <summary>
    /// What <paramref name="read"/> finds in the slot of a game started on each line that the game hands to the disk
    /// while <paramref name="play"/> goes on, as a restart just after that write would find it.
    /// </summary>
    private static List<T> EachWrite<T>(Journey game, Action play, Func<Stats, T> read)
    {
        List<string> lines = [];
        SaveRequest keep = (line, _, _, _) => lines.Add(line);
        game.Game.SaveSystem.SaveRequested += keep;
        try
        {
            play();
        }
        finally
        {
            game.Game.SaveSystem.SaveRequested -= keep;
        }
        return lines.ConvertAll(line =>
        {
            using var restarted = new Journey();
            File.WriteAllText(Path.Combine(restarted.Host.DataFolder, "Ostrasave1.txt"), line);
            restarted.WaitUntilReady();
            var run = restarted.Game.Stats;
            run.CurrentSaveSlot = game.Game.Stats.CurrentSaveSlot;
            run.Load();
            return read(run);
        });
    }

    private static Journey BackAtTheFork(Journey game, bool crash)
    {
        var restarted = game.Restart(crash);
        restarted.ResumeSlot(0);
        restarted.WaitFor<EndlessChoice>();
        return restarted;
    }

    private static int StartProgress(Journey game) =>
        game.Game.Stats.SkullInfo.ActiveSkulls.Single(slot => slot.type == eSkull.Start).progress;

    private static ContentFolder StartWorthSeveral()
    {
        var content = ContentFolder.Shipped();
        content.Cached(
            "data/skulls.yaml",
            () =>
                ContentFolder
                    .Shipped()
                    .Table<Skull[]>("data/skulls.yaml")
                    .Select(skull => skull.type == eSkull.Start ? skull with { goal = StartsToEarn } : skull)
                    .ToArray()
        );
        return content;
    }
}
