using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Persistence;
using Quobble.Headless;
using Quobble.Tests.Combat;

namespace Quobble.Tests.Journeys;

public sealed class FordJourneys
{
    [Theory]
    [InlineData(eHordeApproach.Sneak, MenuDevice.Keys)]
    [InlineData(eHordeApproach.Fight, MenuDevice.Mouse)]
    [InlineData(eHordeApproach.Merc, MenuDevice.Pad)]
    public void AHordeIsCrossedInEachWay(eHordeApproach approach, MenuDevice device)
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        game.Device = device;
        stats.GiveCarUpgrade(stats.GetCarUpgrade(CarParts.NinjaMuffler)!);
        stats.GiveCarUpgrade(stats.GetCarUpgrade(CarParts.ChainsawWindows)!);
        var hired = approach == eHordeApproach.Merc;

        Assert.True(game.CrossHorde(approach));

        Assert.Equal((hired ? 30 : 50, hired ? 23 : 19), (stats.money, stats.time));
        Assert.Equal(approach == eHordeApproach.Fight ? 1 : 0, stats.Fords);
        Assert.Equal(hired ? 0 : 1, game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Fording));
        Assert.Equal(approach != eHordeApproach.Sneak, game.Heard.Contains("gun/rifle"));
        Assert.Contains("zombie/splat", game.Heard);
        var setOffAt = stats.distance;
        game.DriveUntil(() => stats.distance > setOffAt);
        Assert.Null(game.World.Find<FordScene>());
    }

    [Theory]
    [InlineData(eHordeApproach.Sneak, eSkull.Horde_Sneak, 0)]
    [InlineData(eHordeApproach.Fight, eSkull.Horde_Shoot, 1)]
    [InlineData(eHordeApproach.Merc, eSkull.Horde_Escort, 0)]
    public void ACrossingCountsTowardItsSkullAndOnlyAFourthFightTakesNoPrisoners(
        eHordeApproach approach,
        eSkull type,
        int steps
    )
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        stats.GiveCarUpgrade(stats.GetCarUpgrade(CarParts.NinjaMuffler)!);
        stats.GiveCarUpgrade(stats.GetCarUpgrade(CarParts.ChainsawWindows)!);
        stats.Fords = 3;
        var slot = stats.CountToward(type);

        game.EnterHorde(approach);
        game.WaitFor<FordPopup>(seconds: 15);

        Assert.True(slot.progress == 1 || stats.SkullInfo.bAllEarned);
        Assert.Equal(steps, game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_TakeNoPrisoners));
    }

    [Fact]
    public void WaitingChangesTheHordeButNotWhoIsThereAndMercenariesWantToSeeFifty()
    {
        using var game = Journey.At("ford-arrival");
        (game.Game.Stats.time, game.Game.Stats.money) = (21, 49);

        game.WaitAtHorde();

        Assert.True(game.Shows("Massive"));
        game.Click("Hire mercenaries");
        game.WaitForText("Agree (Not enough money)");
        Assert.False(game.CanClick("Agree (Not enough money)"));
        Assert.Empty(game.OverflowingTexts);
        game.Back();
        game.WaitFor<FordingPanel>();
    }

    [Fact]
    public void QuittingDuringAFailedCrossingUndoesNothingAndLeadsBackToTheHorde()
    {
        using var game = Journey.At("ford-arrival");
        var before = game.Game.Stats;
        game.SizeUpHorde().hordeDisposition = eHordeDisposition.Ravenous;
        game.World.Random.Script(1);
        Assert.False(game.EnterHorde(eHordeApproach.Sneak)!.bSucceed);

        using var again = game.Restart(crash: true);
        again.WaitUntilReady();
        again.Game.Stats.Load();
        again.Game.Stats.ResumeRun();

        again.WaitFor<FordScene>();
        var after = again.Game.Stats;
        Assert.Single(after.players, member => member.health == 0);
        Assert.Equal((true, before.CarHealth, before.food), (after.CarHealth < 100, after.CarHealth, after.food));
    }

    /// <summary>A restart finds the fee in hand and the horde ahead, or the fee paid and the horde behind.</summary>
    [Theory]
    [InlineData("Waiting", true)]
    [InlineData("Waiting", false)]
    [InlineData("Crossing", true)]
    [InlineData("Across", false)]
    [InlineData("Okay", true)]
    public void TheMercenariesArePaidInTheSameWriteThatPutsTheHordeBehind(string stage, bool crash)
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        stats.CountToward(eSkull.Horde_Escort);
        stats.Save(true, true);
        var (money, hour) = (stats.money, stats.time);
        game.SizeUpHorde();
        game.Click("Hire mercenaries", "Agree");
        game.WaitUntil(() => stats.time > hour + 1);
        if (stage != "Waiting")
            game.WaitUntil(() => game.Showing<DrivingPanel>() is not null);
        if (stage is "Across" or "Okay")
            game.WaitFor<FordPopup>(seconds: 15);
        if (stage == "Okay")
        {
            game.Click("Okay");
            game.WaitUntil(() => game.World.Find<FordScene>() is null);
        }

        using var again = game.Reopen(crash);
        var run = again.Game.Stats;
        var across = stage == "Okay";
        Assert.Equal(
            (across ? money - 20 : money, across ? eLocationState.Left : eLocationState.Leaving, across ? 1 : 0),
            (run.money, run.LocationState, run.SkullInfo.ActiveSkulls[0].progress)
        );
    }

    [Fact]
    public void ALeaderDraggedFromTheCarEndsTheRun()
    {
        using var game = Journey.At("ford-arrival");
        foreach (var companion in game.Game.Stats.players.Skip(1))
            companion.Kill();
        game.SizeUpHorde().hordeDisposition = eHordeDisposition.Ravenous;
        game.World.Random.Script(1);

        Assert.False(game.CrossHorde(eHordeApproach.Sneak));

        game.WaitForScene("GameOver");
    }
}
