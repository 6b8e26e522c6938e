/*
 * Plays endless mode through the headless Journey, from the loadout and modifiers to the forks,
 * stops and skulls, and checks both the screens and the Stats beneath them. A test starts from a
 * fresh game, from WithSkulls when unlocks matter, or from a showcase that is already on the road
 * or at a fork. Those about saving restart the game midway and compare it with what was noted
 * before. Where chance decides, World.Random is scripted just before the step that draws, because
 * earlier draws would use up the rolls.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Endless;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Persistence;
using Quobble.Game.Platform;
using Quobble.Game.Town.Menu;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Endless;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using Quobble.Tests.Combat;

namespace Quobble.Tests.Journeys;

public sealed class EndlessJourneys
{
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Pad)]
    public void TheLoadoutTheModifiersAndTheForkSurviveARestart(MenuDevice device)
    {
        using var first = WithSkulls(18);
        first.Device = device;
        first.StartEndless("Night Shift", [Modifiers.BabyOnBoard, Modifiers.InfectedParty]);
        first.TakeFork();
        // Shortens the road to the first stop to 10 miles, and saves it so that the stored run
        // agrees.
        first.Game.Stats.EndlessDistanceToLandmark = 10;
        first.Game.Stats.Saves.SaveEndless(flush: false);
        first.DriveUntil(() => first.CanClick("Continue"));
        first.EnterTown();
        first.LeaveTown();
        // The places and their cards are noted before the crash. Leaving the same town again must
        // offer these same two, not a fresh roll.
        var places = first.WaitFor<EndlessChoice>().Destinations;
        var cards = first.Texts.Where(text => text.Contains("supplies and", StringComparison.Ordinal)).ToList();

        using var game = first.Restart(crash: true);
        game.OpenSlot(1);
        game.EnterTown();
        game.LeaveTown();
        Assert.Equal(places, game.WaitFor<EndlessChoice>().Destinations);
        Assert.Equal(2, cards.Count(game.Shows));
        var stats = game.Game.Stats;
        Assert.Equal((12, 90, 0), (stats.medkit, stats.ammo, stats.money));
        Assert.True(
            stats.IsFitted(CarParts.AirFreshener) && stats.CombatTraining.CheckCombatTechOn("Medkit Scavenger")
        );
        Assert.True(stats.Baby && stats.players.All(member => member.infected));
        // Each modifier's name is followed by a comma, the last one too.
        Assert.Equal("Baby On Board,Infected Party,", stats.EndlessModifiers.GetSaveString());

        // Forks are counted from 0, so this takes the second place, and the road must then lead to
        // it with the same name, city, distance and radiation.
        game.TakeFork(1);
        Assert.Equal(
            places[1],
            new(stats.EndlessLocationName, stats.EndlessCity, game.Road.DistanceToLandmark(), stats.EndlessRadiated)
        );
    }

    /// <summary>
    /// A run that has not moved has nothing to lose: its slot reads as a new game and offers a new run, though the run
    /// stays on the disk until one is begun over it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewRunClosedAtItsFirstForkLeavesItsSlotReadingNewGame(bool crash)
    {
        using var first = new Journey();
        first.StartEndless();
        first.WaitFor<EndlessChoice>();
        // The raw text of the first slot's run. It is compared after the preview and again after
        // the slot is opened, since neither may write over it.
        var written = first.Game.Stats.Store.GetString("StatsString0");

        using var game = first.Restart(crash);
        game.WaitUntilReady();
        var slot = game.Game.Stats.PreviewSlot(0);
        Assert.Equal(("New Game", true, 0f), (slot.Label, slot.Endless, slot.distance));
        Assert.Equal(written, game.Game.Stats.Store.GetString("StatsString0"));
        // The slots on screen count from 1 and those in the store from 0, so this is the slot
        // previewed above.
        game.OpenSlot(1);
        Assert.True(game.CanClick("Endless"));
        Assert.Equal(written, game.Game.Stats.Store.GetString("StatsString0"));
    }

    [Fact]
    public void WhatIsLockedCannotBeHadAndGoingBackStartsAfresh()
    {
        using var game = WithSkulls(6);
        var stats = game.Game.Stats;
        game.OpenSlot(1);
        game.Click("Endless", "Green Thumb");
        // With 6 skulls earned, 2 more means this loadout opens at 8, and the modifier below, 1
        // short, opens at 7.
        game.WaitForText("Earn 2 more skulls to unlock this loadout.");
        Assert.False(game.CanClick("Okay"));
        game.Click("Grease Monkey", "Toolchest");
        game.WaitForText("Real tools");
        game.Click("Okay", "Skulls", "Done", "Okay");

        // The first click on a modifier describes it and the second switches it on. Fortitude is
        // clicked twice but locked, Deep Sleeper is clicked only once, so Bad Weather alone
        // reaches the saved string.
        game.Click(Modifiers.Fortitude, Modifiers.Fortitude);
        game.WaitForText("LOCKED - Earn 1 more skull to unlock this modifier.");
        game.Click(Modifiers.DeepSleeper);
        game.WaitForText("Score -10%");
        game.Click(Modifiers.BadWeather, Modifiers.BadWeather);
        game.WaitForText("Score +10%");
        Assert.Equal("Bad Weather,", stats.EndlessModifiers.GetSaveString());

        game.Click("Back");
        game.WaitFor<LoadoutPanel>();
        // Going back drops the modifiers and the loadout's toolchest, but the run being set up is
        // still an endless one.
        Assert.Equal(
            ("", false, true),
            (stats.EndlessModifiers.GetSaveString(), stats.IsFitted("Toolchest"), stats.Endless)
        );
    }

    [Fact]
    public void AnEarnedSkullMakesRoomForTheNextAndTheCarWaitsWhileTheyAreLookedAt()
    {
        using var game = WithSkulls(0);
        game.StartEndless();
        game.WaitForText("Start an endless run.");
        game.TakeFork();
        // Waits for some miles to be counted, so that the progress shown is not simply 0 and the
        // car is known to be moving when the skulls are opened.
        game.DriveUntil(() => game.Game.Stats.distance > 0 && game.Road.moveState == eMoveState.Moving);
        var miles = game.Game.Stats.distance;
        game.Click("Skulls");
        game.WaitForText($"Progress: {miles}/500");
        game.Click("Skull 5");
        game.WaitForText("Scavenge 400 oz. of food.");
        game.WaitForText("Skulls Earned: 1");

        // Skulls opened from the road close onto the pause menu, not onto the road, so the miles
        // must stand still through the wait until Resume.
        game.Click("Done");
        game.WaitFor<PauseMenu>();
        game.Wait(15);
        Assert.Equal(miles, game.Game.Stats.distance);
        game.Click("Skulls", "Done", "Resume");
        game.DriveUntil(() => game.Game.Stats.distance > miles);
    }

    [Fact]
    public void AStopThatWasAskedForWaitsUntilTheSkullsAreClosed()
    {
        using var game = Journey.At("road-endless");
        game.Road.AskToStop();
        // Called directly so that the skulls open at once after the stop is asked for, before the
        // road has acted on it.
        game.World.Find<RoadPanel>()!.SkullButton();
        game.Wait(2);

        game.Click("Done", "Resume");
        game.WaitForControl("Party");
    }

    [Theory]
    [InlineData("Skulls")]
    [InlineData("Back", "Okay", "Done")]
    public void RightAlongTheFooterGoesOnToOkayRatherThanUpIntoTheChoices(string from, params string[] screens)
    {
        using var game = WithSkulls(0);
        game.Device = MenuDevice.Keys;
        game.OpenSlot(1);
        // The screens are further clicks after Endless, leading to a later panel. With none, the
        // footer tried is that of the panel Endless opens.
        game.Click(["Endless", .. screens]);
        game.SteerTo(game.WaitForControl(from));
        game.Press(Key.Right);
        Assert.Same(game.WaitForControl("Okay"), game.Game.GlobalGamepadHandler.Current);
    }

    [Fact]
    public void ThePauseMenuKeepsItsSkullsInsideItsPanel()
    {
        using var game = Journey.At("road-endless");
        game.Back();
        var menu = game.WaitFor<PauseMenu>().Node;
        // The menu may hold several bordered sprites; the one with the largest area is taken as
        // its frame.
        var frame = game
            .World.Running<BorderedTilingSprite>()
            .Where(sprite => sprite.Node.IsWithin(menu))
            .MaxBy(sprite => sprite.Bounds.Width * sprite.Bounds.Height)!;
        foreach (var label in new[] { "Resume", "Skulls", "Main Menu" })
        {
            var bounds = game.WaitForControl(label).Bounds;
            // Both corners inside the frame means the whole control is inside.
            Assert.True(frame.Bounds.Contains(bounds.Min) && frame.Bounds.Contains(bounds.Max), label);
        }
    }

    [Theory]
    [InlineData(0, false, "Fording")]
    [InlineData(0, true, "Road")]
    [InlineData(1, true, "Chase")]
    [InlineData(2, false, "Road")]
    public void LaterDeparturesMayMeetAHordeOrAChase(int roll, bool noFording, string outcome)
    {
        using var game = Journey.At("endless-route");
        var stats = game.Game.Stats;
        // A landmark already visited makes this a later departure, the kind that can meet
        // something on the way.
        stats.visitedLandmarks.Add(0);
        stats.EndlessModifiers.FindModifier(Modifiers.NoFording)!.bOn = noFording;
        // The scenery and the music take their draws first.
        game.World.Random.Script(roll, roll, roll, roll, roll);
        game.TakeFork();
        // A chase is told by its combat template, which is null when no fight is set, and any
        // other outcome by the scene loaded last. Roll 0 brings the fording unless the modifier
        // forbids it, 1 a chase and 2 an open road.
        var chased = stats.CurrentCombatTemplate?.CombatType == CombatTypeOverride.Combat_Chase;
        Assert.Equal(outcome, chased ? "Chase" : game.Game.GameManager.LastLevel);
        // The fording interrupts the departure, so the run is still leaving there, while the other
        // outcomes find it already gone.
        Assert.Equal(outcome == "Fording" ? eLocationState.Leaving : eLocationState.Left, stats.LocationState);
    }

    [Fact]
    public void SharingTheForkNamesBothPlaces()
    {
        var content = ContentFolder.Shipped();
        content.Cached("data/links.yaml", () => new OutsideLinks { Share = "https://share.invalid/?text=" });
        using var game = new Journey(content: content);
        game.Show(new EndlessShowcases().Showcases().Single(showcase => showcase.Name == "endless-route"));

        game.Click("Share");

        // Query gives the address in its escaped form, so the expected words are escaped too.
        // Single also checks that exactly one link was opened.
        Assert.EndsWith(
            Uri.EscapeDataString(" Should we go to Spoon City or Walrus Creek? #Quobble #EndlessMode"),
            Assert.Single(game.Host.OpenedLinks).Query,
            StringComparison.Ordinal
        );
    }

    /// <summary>
    /// The miles of the hour that reaches a stop count at the end of the pause after it, which comes once the car has
    /// left: a rest or a search at the stop breaks its streak before them, and they start the next one. A restart at
    /// the stop counts them once, at the same moment.
    /// </summary>
    [Theory]
    [InlineData("rest", false)]
    [InlineData("scavenge", false)]
    [InlineData("rest", true)]
    public void TheMilesThatReachAStopCountAsTheCarLeavesIt(string deed, bool restartAtTheStop)
    {
        using var first = Journey.At("road-endless");
        // One skull counts all miles and the others count streaks that a rest, a search or a stop
        // breaks. All are set to 0 so that only the miles of this last stretch show.
        eSkull[] travel = [eSkull.Travel, eSkull.Travel_No_Rest, eSkull.Travel_No_Scavenge, eSkull.Travel_No_Stop];
        foreach (var slot in first.Game.Stats.CountToward(travel))
            slot.progress = 0;
        var miles = first.Road.DistanceToLandmark();
        // A draw that starts no fight.
        first.World.Random.Script(0);
        first.DriveUntil(() => first.CanClick("Continue"));
        // Disposing null does nothing, so one using serves both cases, and game is whichever
        // Journey plays on from the stop.
        using var restarted = restartAtTheStop ? first.Restart(crash: true) : null;
        restarted?.ResumeSlot(first.Game.Stats.CurrentSaveSlot);
        var game = restarted ?? first;

        game.EnterTown();
        if (deed == "rest")
            game.Rest(1);
        else
        {
            game.Click("Supplies", "Scavenge");
            game.StartFight();
            // The search leads to a fight, which is ended as won without being played, since only
            // the search itself matters here.
            game.Fight.GameOver(bPlayerWon: true);
            game.LeaveResults();
            game.WaitFor<MenuPanel>();
        }
        game.LeaveTown();
        // Neither a horde nor a chase: the scenery and the music take their draws first.
        game.World.Random.Script(2, 2, 2, 2, 2);
        game.TakeFork();
        game.WaitFor<RoadPanel>();
        // The miles are counted as the pause ends, so reading the progress any sooner would find
        // them missing.
        game.WaitUntil(() => game.Road.moveState != eMoveState.Delay);

        var skulls = game.Game.Stats.SkullInfo.ActiveSkulls;
        // Miles counted on arrival would have been wiped from the streak that the deed breaks, and
        // miles counted again after a restart would show as double.
        Assert.Equal(
            travel.Select(_ => miles),
            travel.Select(type => skulls.Single(slot => slot.type == type).progress)
        );
    }

    /// <summary>
    /// Sets the skulls directly in Stats once the title is up, without playing for them. The fixed
    /// seed makes the chances the same on each run of a test.
    /// </summary>
    private static Journey WithSkulls(int earned)
    {
        var game = new Journey(seed: 3);
        game.WaitFor<TitlePanel>();
        EndlessShowcases.Earn(game.Game.Stats, earned);
        return game;
    }
}
