/*
 * Plays achievement rules through whole headless games: how steps count towards a goal, which
 * goals need several, and what becomes of stored progress after a restart or damage. The tests
 * change progress through CoreStuff, then read the unlock from Platform and the banner from the
 * Popup event. Each starts its own game, so they share no state.
 */
using Quobble.Game.Platform.Achievements;
using Quobble.Headless;
using Quobble.Tests.Persistence;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Tests.Platform;

public sealed class AchievementTests
{
    [Fact]
    public void TheStepThatReachesTheGoalEarnsItOnceAndForGood()
    {
        using var game = new Journey().Started();
        var core = game.Game.CoreStuff;
        List<Enum> banners = [];
        game.Game.Stats.Unlocks.Popup += banners.Add;

        // The count goes 1, back to 0, 1, 2. Were the reset ignored it would already be 3, and the
        // achievement would be unlocked here.
        core.IncrementAchievement(ACH_Fording);
        core.ResetAchievement(ACH_Fording);
        core.IncrementAchievement(ACH_Fording);
        core.IncrementAchievement(ACH_Fording);
        Assert.False(game.Game.Platform.IsAchievementUnlocked(core.GetAchievement(ACH_Fording)));

        // The first step reaches 3 and earns it; the extra step and the reset must then change
        // nothing.
        core.IncrementAchievement(ACH_Fording);
        core.IncrementAchievement(ACH_Fording);
        core.ResetAchievement(ACH_Fording);
        Assert.Equal([ACH_Fording], banners);
        // Written, as ever, by the action that earned it.
        game.Game.SaveSystem.Flush(saveToCloud: true);

        using var again = game.Restart().Started();
        Assert.Equal(3, again.Game.CoreStuff.GetAchievementProgress(ACH_Fording));
        Assert.True(again.Game.Platform.IsAchievementUnlocked(again.Game.CoreStuff.GetAchievement(ACH_Fording)));
    }

    [Fact]
    public void OnlyTheCountedAchievementsTakeMoreThanOneStep()
    {
        using var game = new Journey().Started();
        var counted = AchievementSystem.All.Select(game.Game.CoreStuff.GetAchievement).Where(a => a.unlockValue != 1);

        Assert.Equal(
            [(0, 30), (1, 500), (10, 20), (12, 50), (13, 25), (15, 20), (16, 3), (26, 5)],
            counted.Select(entry => ((int)entry.achievement, entry.unlockValue))
        );
    }

    [Theory]
    [InlineData("", 0, 0, "")]
    [InlineData("5;", 29, 5, "")]
    [InlineData("5;x;", 26, 5, "An achievement in")]
    [InlineData("5;x;y;", 25, 5, "Some achievements in")]
    [InlineData("5;", 26, 0, "Your achievements in")]
    public void DamagedProgressIsMendedAndOwnedUpTo(string head, int zeros, int firstCount, string apology)
    {
        // The rows after the empty one hold 30, 28, 28 and 27 entries. With 28, unreadable entries
        // are lost but the 5 survives; with 27, the 5 goes too.
        var text = head + string.Concat(Enumerable.Repeat("0;", zeros));
        using var game = SampleRuns.Finding(new() { ["AchievementsOffline"] = text });
        game.ExpectError("Achievement string");
        var system = game.Started().Game.CoreStuff.achievementSystem;

        Assert.Equal(firstCount, system.GetProgress(ACH_GraveRobber));
        Assert.Equal(apology, system.AchievementErrorString.Split(" your save")[0]);
        Assert.True(game.Game.SaveSystem.GetString("AchievementsOffline")!.Count(';') >= 28);
    }
}
