using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Persistence;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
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

    /// <summary>
    /// Agreeing pays the fee, waits out the four hours and settles the escort in one write: whenever the game stops
    /// after it, the money is gone once, the hours have passed and the horde is behind.
    /// </summary>
    [Theory]
    [InlineData("Waiting", true)]
    [InlineData("Waiting", false)]
    [InlineData("Crossing", true)]
    [InlineData("Crossing", false)]
    [InlineData("Across", true)]
    [InlineData("Across", false)]
    [InlineData("Okay", true)]
    [InlineData("Okay", false)]
    public void AgreeingPaysTheMercenariesOnceAndARestartFindsTheHordeBehind(string stage, bool crash)
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        var skull = stats.CountToward(eSkull.Horde_Escort);
        stats.Save(true, true);
        var hour = stats.time;
        game.SizeUpHorde();
        game.Click("Hire mercenaries");
        game.WaitForText("you have $50");
        game.Click("Agree");
        game.WaitUntil(() => game.Shows(TimeOfDay.Clock(hour + 2)));
        Assert.Equal(30, stats.money);
        Assert.True(game.Shows("you have $30"));
        if (stage != "Waiting")
            game.WaitUntil(() => game.Showing<DrivingPanel>() is not null);
        if (stage is "Across" or "Okay")
            game.WaitFor<FordPopup>(seconds: 15);
        if (stage == "Okay")
        {
            game.Click("Okay");
            game.WaitUntil(() => game.World.Find<FordScene>() is null);
        }
        Assert.Equal((30, hour + 4, 1), (stats.money, stats.time, skull.progress));
        var settled = Settled(game);

        using var again = game.Reopen(crash);
        var run = again.Game.Stats;

        Assert.Equal((eLocationState.Left, settled), (run.LocationState, Settled(again)));
        Assert.False(GoesBackToTheFord(again));
    }

    /// <summary>
    /// The four hours are settled at the handshake, but the popup shows them go by: the bars and the clock of each
    /// hour as it was, never the end of the wait that the run already holds.
    /// </summary>
    [Fact]
    public void TheMercenariesHoursAreShownOneByOne()
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        stats.players[1].health = 40;
        var start = stats.time;
        game.SizeUpHorde();
        game.Click("Hire mercenaries", "Agree");
        var popup = game.WaitFor<TimePopup>();
        List<int> shown = [];

        for (var hour = 0; hour <= 4; hour++)
        {
            var clock = TimeOfDay.Clock((start + hour) % 24);
            game.DriveUntil(() => Shown(popup).Contains(clock), seconds: 10);
            shown.Add(Bars(popup)[1]);
        }

        Assert.Equal(40, shown[0]);
        Assert.Equal(stats.players[1].health, shown[^1]);
        Assert.True(shown.Zip(shown.Skip(1)).All(pair => pair.First < pair.Second), string.Join(", ", shown));
        game.WaitFor<DrivingPanel>(seconds: 15);
    }

    /// <summary>A leader who dies while the mercenaries gather is seen to die in his hour; then the run ends.</summary>
    [Fact]
    public void ALeaderWhoDiesWaitingForTheMercenariesIsSeenToDieInHisHour()
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        foreach (var companion in stats.players.Skip(1))
            companion.Kill();
        // Alone, starving, sick, bitten and out in a blizzard, he loses to the night what radiation takes.
        var leader = stats.Leader;
        (leader.health, leader.condition, leader.sickness, leader.sicknessTerm) = (3, eCondition.Sick, "flu", 9);
        (leader.infected, leader.radiation, stats.food, stats.topCarPart) = (true, 100, 0, null);
        stats.ChangeWeather(eWeather.Blizzard, 9);
        var start = stats.time;
        game.SizeUpHorde();
        game.Click("Hire mercenaries");
        // Each hour draws his sickness from radiation, then his radiation's change: 2 and 2 take his last 3 points.
        game.World.Random.Script(2, 0, 2, 0);
        game.Click("Agree");
        Assert.Equal((false, (start + 2) % 24), (stats.PlayerOneAlive(), stats.time));
        var popup = game.WaitFor<TimePopup>();
        Assert.Equal(4, Shown(popup).Count(text => text == "Gone"));

        game.DriveUntil(() => Shown(popup).Contains(TimeOfDay.Clock((start + 1) % 24)), seconds: 10);
        Assert.Equal((4, 1), (Shown(popup).Count(text => text == "Gone"), Bars(popup)[0]));
        Assert.False(game.Game.GameManager.Transitioning);
        game.DriveUntil(() => Shown(popup).Contains(TimeOfDay.Clock((start + 2) % 24)), seconds: 10);
        Assert.Equal(5, Shown(popup).Count(text => text == "Gone"));

        game.DriveUntil(() => game.Game.GameManager.LoadedLevel == "GameOver", seconds: 20);
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// The write that settles a crossing also puts the horde behind: a restart neither crosses it again nor lets the
    /// party draw its luck anew, and finds the losses, steps and skulls counted once.
    /// </summary>
    [Theory]
    [InlineData(eHordeApproach.Sneak, 0f, "Crossing", true)]
    [InlineData(eHordeApproach.Sneak, 1f, "Crossing", false)]
    [InlineData(eHordeApproach.Sneak, 1f, "Result", true)]
    [InlineData(eHordeApproach.Sneak, 0f, "Result", false)]
    [InlineData(eHordeApproach.Fight, 0f, "Crossing", false)]
    [InlineData(eHordeApproach.Fight, 1f, "Crossing", true)]
    [InlineData(eHordeApproach.Fight, 0f, "Result", true)]
    [InlineData(eHordeApproach.Fight, 1f, "Result", false)]
    public void ARestartFindsTheCrossingDoneAndTheHordeBehind(
        eHordeApproach approach,
        float roll,
        string stage,
        bool crash
    )
    {
        using var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        var skull = stats.CountToward(approach == eHordeApproach.Sneak ? eSkull.Horde_Sneak : eSkull.Horde_Shoot);
        stats.Fords = 3;
        stats.Save(true, true);
        game.SizeUpHorde().hordeDisposition = eHordeDisposition.Ravenous;
        game.World.Random.Script(roll);
        Assert.Equal(roll == 0, game.EnterHorde(approach)!.bSucceed);
        if (stage == "Result")
            game.WaitFor<FordPopup>(seconds: 15);
        var settled = Settled(game);
        Assert.Equal(roll == 0 ? 1 : 0, skull.progress);

        using var again = game.Reopen(crash);
        var run = again.Game.Stats;

        Assert.Equal((eLocationState.Left, settled), (run.LocationState, Settled(again)));
        Assert.False(GoesBackToTheFord(again));
    }

    /// <summary>
    /// A restart during the crossing or on its result tells it on the road before the car moves, once. Its banners are
    /// shown once in all: on the road after a restart during the crossing, and at the ford as its result opened, so
    /// that a restart on a result that has stood a while tells the result alone. Reading it is written, so that the
    /// next start has nothing more to tell and drives on.
    /// </summary>
    [Theory]
    [InlineData(0f, "Crossing", true)]
    [InlineData(0f, "Result", false)]
    [InlineData(0f, "Result", true)]
    [InlineData(1f, "Crossing", false)]
    [InlineData(1f, "Result", true)]
    public void ARestartTellsTheCrossingOnceOnTheRoad(float roll, string stage, bool crash)
    {
        using var game = OneCrossingShort();
        var shownBefore = game.Banners.Count;
        game.SizeUpHorde().hordeDisposition = eHordeDisposition.Ravenous;
        game.World.Random.Script(roll);
        var crossing = game.EnterHorde(eHordeApproach.Sneak)!;
        if (stage == "Result")
        {
            game.WaitFor<FordPopup>(seconds: 15);
            game.Wait(seconds: 3);
        }

        using var again = game.Reopen(crash).Resume();
        var news = again.WaitFor<RoadPopup>(seconds: 10);
        var distance = again.Game.Stats.distance;
        Assert.Equal(crossing.Message, news.Message);
        again.Wait(seconds: 3);
        Assert.Equal(distance, again.Game.Stats.distance);
        again.Click("Okay");
        again.DriveUntil(() => again.Game.Stats.distance > distance);

        using var third = again.Reopen(crash).Resume();
        var told = third.DriveUntil(() => third.Game.Stats.distance > again.Game.Stats.distance);
        Assert.DoesNotContain(crossing.Message, told);
        Enum[] earned = crossing.bSucceed ? [EAchievementNames.ACH_Fording] : [];
        Assert.Equal(earned, [.. game.Banners.Skip(shownBefore), .. again.Banners, .. third.Banners]);
    }

    /// <summary>
    /// The road shows the banners of a crossing that a restart came between as it tells the result, and writes them
    /// told: a second restart while the result waits there to be read tells the result alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartWhileTheRoadTellsACrossingShowsItsBannersNoMore(bool crash)
    {
        using var game = OneCrossingShort();
        var shownBefore = game.Banners.Count;
        game.World.Random.Script(0f);
        var crossing = game.EnterHorde(eHordeApproach.Sneak)!;

        using var again = game.Reopen(crash).Resume();
        again.WaitFor<RoadPopup>(seconds: 10);
        again.Wait(seconds: 3);
        using var third = again.Reopen(crash).Resume();
        var news = third.WaitFor<RoadPopup>(seconds: 10);
        third.Wait(seconds: 3);

        Assert.Equal(crossing.Message, news.Message);
        Assert.Equal(
            [EAchievementNames.ACH_Fording],
            [.. game.Banners.Skip(shownBefore), .. again.Banners, .. third.Banners]
        );
    }

    [Theory]
    [InlineData(eHordeApproach.Sneak)]
    [InlineData(eHordeApproach.Fight)]
    public void TheBannerOfWhatACrossingEarnsWaitsForItsResult(eHordeApproach approach)
    {
        using var game = Journey.At("ford-arrival");
        var core = game.Game.CoreStuff;
        game.OneCrossingShortOfFording();
        game.World.Random.Script(0f);

        Assert.True(game.EnterHorde(approach)!.bSucceed);
        Assert.Equal(3, core.GetAchievementProgress(EAchievementNames.ACH_Fording));
        game.WaitUntil(
            () =>
            {
                if (game.World.Find<FordPopup>() is not null)
                    return true;
                Assert.Null(game.World.Find<AchievementPopup>());
                return false;
            },
            seconds: 15
        );
        game.Step();
        Assert.NotNull(game.World.Find<AchievementPopup>());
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

    /// <summary>At the ford, with one crossing left to earn the achievement for fording, and no banner showing.</summary>
    private static Journey OneCrossingShort()
    {
        var game = Journey.At("ford-arrival");
        game.OneCrossingShortOfFording();
        game.Game.Stats.Save(true, true);
        return game;
    }

    private static List<string> Shown(TimePopup popup) =>
        [
            .. popup
                .Node.GetAllInChildren<Label>()
                .Where(label => label.Node.ActiveInHierarchy)
                .Select(label => label.Text),
        ];

    /// <summary>The health of each member, as the popup's bars show it.</summary>
    private static List<int> Bars(TimePopup popup) =>
        [
            .. popup
                .Node.GetAllInChildren<ProgressBar>()
                .Where(bar => bar.Node.Parent!.Name == "Member" && bar.Color != Palette.Toxic)
                .Select(bar => (int)MathF.Round(bar.Value * PartyMember.FullHealth)),
        ];

    private static bool GoesBackToTheFord(Journey reopened)
    {
        reopened.Resume();
        reopened.WaitUntil(() => reopened.World.Find<GPS>() is not null && !reopened.Game.GameManager.Transitioning);
        reopened.Wait(seconds: 2);
        return reopened.World.Find<FordScene>() is not null;
    }

    /// <summary>What a crossing can change, and the steps and skulls it counts.</summary>
    private static string Settled(Journey game)
    {
        var (run, core) = (game.Game.Stats, game.Game.CoreStuff);
        return string.Join(
            ", ",
            run.food,
            run.ammo,
            run.fuel,
            run.scrap,
            run.medkit,
            run.money,
            run.CarHealth,
            run.time,
            run.players.Count(member => member.IsDead),
            run.Fords,
            core.GetAchievementProgress(EAchievementNames.ACH_Fording),
            core.GetAchievementProgress(EAchievementNames.ACH_TakeNoPrisoners),
            run.SkullInfo.ActiveSkulls[0].progress
        );
    }
}
