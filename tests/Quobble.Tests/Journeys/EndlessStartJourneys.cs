using Quobble.Engine.Assets;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Travel.Endless;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// The start of an endless run counts towards its skull once, as the road first opens on the run, however often the
/// game is closed at the first fork and the slot opened again.
/// </summary>
public sealed class EndlessStartJourneys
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
