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

    /// <summary>
    /// A run closed at its first fork, before or after taking it, reads as a new game. The start it counted is kept,
    /// and the run begun over it counts a start of its own.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void ARunClosedAtItsFirstForkKeepsItsStartAndTheNextCountsItsOwn(bool crash, bool forkTaken)
    {
        using var first = new Journey(content: StartWorthSeveral());
        first.StartEndless();
        first.WaitFor<EndlessChoice>();
        if (forkTaken)
            first.TakeFork();
        Assert.Equal(1, StartProgress(first));

        using var second = first.Restart(crash);
        second.WaitUntilReady();
        Assert.Equal(SaveSlotInstance.NEW_GAME, second.Game.Stats.PreviewSlot(0).Label);
        Assert.Equal(1, StartProgress(second));
        second.StartEndless();
        second.WaitFor<EndlessChoice>();
        Assert.Equal(2, StartProgress(second));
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
