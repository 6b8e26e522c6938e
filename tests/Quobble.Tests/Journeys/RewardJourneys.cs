/*
 * Plays or sets up runs to the point where an achievement, a car or a skin falls due, and checks
 * what was handed out. Earned lists the achievements that have reached their goal, and comparing
 * the whole list also proves that no other was given. Where a condition would take too long to
 * play, the run's figures are written directly and only the last step is played. The two saucer
 * journeys go on into a second game, because what the first run earned is handed over there.
 */
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Frontend;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Headless;
using Quobble.Tests.Combat;
using Quobble.Tests.Core;
using Quobble.Tests.Persistence;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Tests.Journeys;

/// <summary>The achievements, cars and skins whose conditions span several screens are earned by playing.</summary>
public sealed class RewardJourneys
{
    /// <summary>
    /// The first two rows differ by one mile, 229 against 230, and only the first earns anything.
    /// The last two differ in whether the infected member is spared.
    /// </summary>
    [Theory]
    [InlineData("Tobren", 229, false, false, ACH_NightLivingDev)]
    [InlineData("Tobren", 230, false, false)]
    [InlineData("Otis", 100, true, false, ACH_MakeTheCall)]
    [InlineData("Otis", 100, true, true, ACH_ICantDoIt)]
    public void APutDown(string name, int miles, bool turning, bool spare, params EAchievementNames[] earned)
    {
        using var game = Journey.At("stop-party");
        var member = Array.Find(game.Run.players, member => member.playerName == "Otis")!;
        // The choice is made while the member is still called Otis, since the button is found by
        // that name; name, infection and miles change only afterwards.
        game.Click("Put Down", "Otis");
        (member.playerName, member.infected, game.Run.distance) = (name, turning, miles);

        game.PlayEncounter(spare);

        Assert.Equal(earned, Earned(game));
    }

    [Fact]
    public void TheKingLeavesHisCarAndCostumeAndCountsAsAFourthBoss()
    {
        using var game = Journey.At("road-dusk");
        foreach (var boss in (string[])["BearTemplate", "DogTemplate", "DeerTemplate", "BanditKingTemplate"])
        {
            // Nothing may be earned before any of the four fights, so the achievement can only
            // come from the last.
            Assert.Empty(Earned(game));
            game.Run.LaunchCombat(game.Run.CombatTemplate.Named(boss));
            var fight = game.StartFight();
            fight.ToggleGodMode();
            // The fight is ended by a call, not by shooting, but only once the boss's text is
            // showing.
            game.WaitUntil(() => !fight.Hud.bossText.Hidden && fight.Hud.bossText.Text != "", seconds: 40);
            fight.GameOver(bPlayerWon: true);
            // The king's defeat leads into an encounter, the others' to the results page, so each
            // needs its own way back to the road.
            if (boss == "BanditKingTemplate")
                game.PlayEncounter();
            else
                game.LeaveResults();
            game.WaitForScene("Road");
        }

        Assert.Equal([ACH_BigBoss], Earned(game));
        Assert.True(game.Run.carUnlocks[(int)eCar.MadMax] && game.Run.skinUnlocks[(int)eSkin.RoadWarrior]);
    }

    [Theory]
    [InlineData(9000, false)]
    [InlineData(10000, true)]
    public void TenThousandEndlessMilesMakeASurvivor(int miles, bool unlocked)
    {
        var rig = new RunRig();
        (rig.Stats.Endless, rig.Stats.distance, rig.Stats.EndlessDistanceToLandmark) = (true, miles, 11000);
        var hour = new TravelHour(rig.Stats, rig.Position, new EventEffects(rig.Stats, _ => { }));

        // Hours are recalculated until one has the party moving, as an hour at speed 0 would count
        // no miles.
        while (hour.MoveSpeed == 0)
            hour.Calculate();
        hour.CalculateChanges();
        hour.CountMiles();

        Assert.Equal(unlocked, rig.Stats.skinUnlocks[(int)eSkin.TheSurvivorNude]);
    }

    [Fact]
    public void TheFourthHordeFoughtTakesNoPrisonersAndTheMainRoadHasThatMany()
    {
        using var game = Journey.At("ford-arrival");
        // Stands in for three earlier crossings, which makes the one below the fourth.
        game.Run.Fords = 3;

        game.EnterHorde(eHordeApproach.Fight);

        Assert.Contains(ACH_TakeNoPrisoners, Earned(game));
        // Only landmarks numbered below SafeHaven count as the main road; with fewer than four
        // fords among them, the achievement could not be earned there.
        var mainRoad = game.Road.Landmarks.Where(place => place.landmarkID < eLandmark.SafeHaven);
        Assert.True(mainRoad.Count(place => place.bFording) >= 4);
    }

    [Theory]
    [InlineData(false, ACH_TraderJoses, ACH_Penniless, ACH_ScavengerPro)]
    [InlineData(true, ACH_LifeOtherSide)]
    public void WhatARunWentWithoutIsRememberedUntilItsEnd(bool dies, params EAchievementNames[] earned)
    {
        using var first = new Journey().Started();
        first.Run.Begin(0, "Ann");
        // The crash comes right after the run begins, so what it went without has to be read back
        // from the disk.
        using var game = first.Restart(crash: true);
        game.OpenSlot(1);
        game.WaitForScene("Road");

        game.Run.Leader.Infect(true);
        if (dies)
            game.Run.Leader.Kill();
        else
            game.Game.GameManager.GameOver();
        game.WaitForScene("GameOver");
        game.Step();

        Assert.Equal(earned, Earned(game));
    }

    /// <summary>The saucer keeps the look back at the end of the run; the skin screen hands it over later.</summary>
    [Theory]
    [InlineData(eCar.Hummer)]
    [InlineData(eCar.UFO)]
    public void HalvaneAtSafeHavenDressesTheDirector(eCar car)
    {
        using var first = new Journey();
        first.WaitUntilReady();
        new FakeStart().Begin(first.Game);
        first.Run.carType = car;
        first.Run.players[2].playerName = "Halvane";
        first.Run.visitedLandmarks.Add((int)eLandmark.SafeHaven);
        first.Game.GameManager.GameOver();
        first.WaitForScene(SceneNames.GameOver);
        first.Step();
        Assert.Contains(ACH_IKnowAGuy, Earned(first));
        // The Hummer's run unlocks the skin at its end. The saucer's does not, although the
        // achievement is earned in both.
        Assert.Equal(car != eCar.UFO, first.Run.skinUnlocks[(int)eSkin.TheDirectorNude]);

        using var game = first.Restart();
        List<Enum> banners = [];
        // Subscribed before the slot is opened, so that no banner is missed.
        game.Run.Unlocks.Popup += banners.Add;
        game.OpenSlot(3);
        game.Click("Campaign", "Normal");
        game.WaitFor<SkinPanel>();
        game.Wait(1);

        Assert.True(game.Run.skinUnlocks[(int)eSkin.TheDirector] && game.Run.skinUnlocks[(int)eSkin.TheDirectorNude]);
        // Both cars end with the skin unlocked, but only after the saucer is it news here: the
        // Hummer's player had it already and must see no second banner.
        Assert.Equal(car == eCar.UFO, banners.Contains(eSkin.TheDirector));
        Assert.Equal(car == eCar.UFO, game.Host.Log.Notes.Contains("Unlocking Skin"));
    }

    [Fact]
    public void TheLastSkullEarnedInTheSaucerLeavesTheClassicToTheCarPicker()
    {
        using var first = new Journey();
        first.WaitUntilReady();
        new FakeStart { bEndless = true }.Begin(first.Game);
        first.Run.carType = eCar.UFO;
        var skulls = first.Run.SkullInfo;
        // Completes whichever skull stands first until none is left there. The loop ends only
        // because Set makes room for the next one.
        while (skulls.ActiveSkulls[0].skull is { } next)
            skulls.Set(next.type, next.goal, true);
        Assert.True(skulls.bAllEarned && !first.Run.carUnlocks[(int)eCar.Gorsedge]);

        using var game = first.Restart();
        List<Enum> banners = [];
        game.Run.Unlocks.Popup += banners.Add;
        game.StartCampaign(slot: 3);

        game.WaitUntil(() => banners.Contains(eCar.Gorsedge), description: "the banner of the Classic");
        Assert.True(game.Run.carUnlocks[(int)eCar.Gorsedge]);
    }

    /// <summary>
    /// Keeps the order of the unlock list, which the expected arrays must follow. The query runs
    /// anew each time it is enumerated, reading the progress of that moment.
    /// </summary>
    private static IEnumerable<EAchievementNames> Earned(Journey game) =>
        game
            .Run.Unlocks.List.Where(record => game.Game.CoreStuff.GetAchievementProgress(record.AchID) >= record.goal)
            .Select(record => record.AchID);
}
