/*
 * Plays the driving part of the game headlessly, through the same screens and buttons as a player,
 * and checks what the road does hour by hour. Most tests let OnTheRoad save an arranged party and
 * enter the road scene, then click, drive and compare the stats or what is in sight; some reopen
 * the game to see what was kept. Chance is steered by scripting the random source while the road's
 * moveState is Calculate: DriveQuietly scripts hours without an event, and the NextHourBrings
 * helpers script one wanted event. Such an event has to be scripted before the drive that is to
 * meet it, and a frame must run before DriveQuietly takes over.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Game.Travel.Hud;
using Quobble.Game.Travel.Routes;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;
using Quobble.Headless;
using static Quobble.Tests.Journeys.RoadRig;

namespace Quobble.Tests.Journeys;

public sealed class RoadJourneys
{
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void APlayerPicksARouteRunsDryAndResumesAtTheSameMile(MenuDevice device)
    {
        // Half a unit of fuel is little enough to run dry on this leg, which the later message and
        // the map's "No Fuel" depend on.
        using var game = OnTheRoad(stats => stats.fuel = 0.5f);
        var stats = game.Game.Stats;
        game.Device = device;
        game.Click("The Toll Plaza", "Map", "Back", "Embark");
        DriveQuietly(game, () => game.Shows("228 miles to the toll plaza"));
        game.Click("Okay", "Pace", "Slow", "Rations", "Large");
        // Back has to close the open drawer and do nothing more; if the same press also reached
        // the pause menu, Paused would be true.
        game.Back();
        Assert.False(game.Shows("Large") || game.Game.GameManager.Paused);
        game.DriveUntil(() => game.Shows("You are out of fuel."));
        game.Click("Okay", "Map");
        Assert.Empty(game.OverflowingTexts);
        game.Wait(10);
        Assert.True(game.Shows("No Fuel"));
        var leg = game.Showing<Map>()!.CurrentLeg!;
        // The line on the map must be drawn as far as the car has come, within a tenth: at 57 of
        // the 228 miles, about a quarter of the leg's points should be placed. The cast comes
        // before the division, so the share isn't cut down to a whole number.
        Assert.Equal(stats.distance / 228f, (float)leg.Placed / leg.Points.Count, 0.1f);

        using var reopened = Resume(game);
        var resumed = reopened.Game.Stats;
        Assert.Equal(
            (stats.distance, 22, ePace.Slow, eRation.Large),
            (resumed.distance, resumed.currentDestination, resumed.pace, resumed.rations)
        );
        // The remaining miles are worked out from the first game's distance, so this fails if the
        // resumed run has lost or gained any since.
        reopened.WaitForText($"{228 - stats.distance} miles");
    }

    [Fact]
    public void TheCarCarriesOnlyThoseStillAliveAndLosesAFaceWhenSomebodyDies()
    {
        using var game = OnTheRoad(stats =>
        {
            // Approach comes first, so that nothing it arranges can undo the car, the death and
            // the look set after it.
            RoadShowcases.Approach(stats, place: 3, hour: 12);
            (stats.carType, stats.players[2].condition, stats.skinType) = (
                eCar.Hummer,
                eCondition.Dead,
                eSkin.WhiteMale
            );
        });
        var car = game.WaitFor<CarAnim>().Node.Get<Sprite>()!;
        game.Wait(1);
        // The crew number has one digit for each living member, one higher than their index in
        // players. With players[2] dead the 3 is missing, giving 5421; once players[4] is killed
        // below, the 5 goes too and leaves 421. Assert.Same compares references, so the car must
        // hold the very sheet that Art hands out for that number.
        Assert.Same(game.World.Art.Get("cars/road-1", "crew", 5421f), car.Sheet);

        game.Game.Stats.players[4].Kill();
        game.Wait(1);
        Assert.Same(game.World.Art.Get("cars/road-1", "crew", 421f), car.Sheet);
    }

    /// <summary>The leader is the look chosen for the run in the party bar and at the wheel, as in the fights.</summary>
    [Theory]
    [InlineData(eSkin.WhiteMale, 54321f)]
    [InlineData(eSkin.BlackFemale, 654321f)]
    [InlineData(eSkin.TheStranger, 1654321f)]
    public void TheLeaderWearsTheChosenLookOnTheRoad(eSkin skin, float crew)
    {
        using var game = OnTheRoad(stats =>
        {
            RoadShowcases.Approach(stats, place: 3, hour: 12);
            (stats.carType, stats.skinType) = (eCar.Hummer, skin);
        });
        var car = game.WaitFor<CarAnim>().Node.Get<Sprite>()!;
        game.Wait(1);
        // The query is lazy and runs only when First asks for it below. First accepts person and
        // leader icons alike, so a leader drawn with an ordinary person's icon fails the
        // comparison instead of being passed over.
        var icons = game.World.Running<Sprite>().Select(sprite => sprite.Sheet.Name);
        Assert.Equal(
            $"hud/leader-{(int)skin}",
            icons.First(name =>
                name.StartsWith("hud/person", StringComparison.Ordinal)
                || name.StartsWith("hud/leader", StringComparison.Ordinal)
            )
        );
        Assert.Same(game.World.Art.Get("cars/road-1", "crew", crew), car.Sheet);
    }

    [Fact]
    public void GorsettsIsDrawnAsHimselfWhileHeHasTheFirstFriendsSeat()
    {
        using var game = OnTheRoad(stats =>
        {
            RoadShowcases.Tutorial(stats);
            (stats.carType, stats.skinType) = (0, eSkin.WhiteMale);
        });
        game.Wait(1);
        var icons = game
            .World.Running<Sprite>()
            .Select(sprite => sprite.Sheet.Name)
            .Where(name =>
                name.StartsWith("hud/person", StringComparison.Ordinal)
                || name.StartsWith("hud/leader", StringComparison.Ordinal)
            );
        // The order matters: the leader's icon comes first and Gorsetts directly after it. Take(2)
        // leaves the icons of later seats unchecked.
        Assert.Equal(["hud/leader-0", $"hud/person-{PartyLooks.Gorsetts}"], icons.Take(2));
        Assert.Same(
            game.World.Art.Get("cars/road-0", "crew", 61f),
            game.World.Find<CarAnim>()!.Node.Get<Sprite>()!.Sheet
        );
    }

    [Fact]
    public void EitherPadsStartPausesOnlyOnceTheRouteIsChosenAndTheSkullsAreAway()
    {
        using var game = OnTheRoad();
        var manager = game.Game.GameManager;
        // The choice panel must be up before Start is pressed, or the press would say nothing
        // about pausing while a route is still to be chosen.
        game.WaitFor<TravelChoicePanel>();
        game.Press(PadButton.Start);
        Assert.False(manager.Paused);

        game.Click("The Toll Plaza", "Embark");
        // The pattern fails to match both when the panel is gone and when it is merely inactive,
        // so the wait ends in either case.
        game.WaitUntil(() => game.World.Find<TravelChoicePanel>() is not { Node.ActiveInHierarchy: true });
        manager.skullPanel.Active = true;
        // The second pad is used from here on, as the first was tried above; both must obey the
        // same rule.
        game.Press(PadButton.Start, pad: 1);
        Assert.False(manager.Paused);

        manager.skullPanel.Active = false;
        game.Press(PadButton.Start, pad: 1);
        Assert.True(manager.Paused && manager.pauseMenu.Active);
        Assert.Equal(0, game.World.Clock.TimeScale);
    }

    [Fact]
    public void ThePadCursorComesBackToTheDashboardButtonItWasOnLast()
    {
        using var game = OnTheRoad(MenuDevice.Pad);
        var cursor = game.Game.GlobalGamepadHandler;
        game.Click("Rations");
        game.Back();
        var rations = game.WaitForControl("Rations");
        Assert.Same(rations, cursor.Current);

        // Switching the dashboard off for a frame takes the button under the cursor out of sight.
        // The cursor then has two frames to find its way back to Rations rather than to some other
        // button.
        var dashboard = game.World.Find<RoadPanel>()!.Node;
        dashboard.Active = false;
        game.Step();
        dashboard.Active = true;
        game.Step(2);
        Assert.Same(rations, cursor.Current);
    }

    [Theory]
    [InlineData(MenuDevice.Mouse, Key.Space)]
    [InlineData(MenuDevice.Mouse, Key.Enter)]
    [InlineData(MenuDevice.Mouse, Key.Escape)]
    [InlineData(MenuDevice.Keys, Key.Enter)]
    public void TheHoursGoOnUnderTheMapAndItClosesWithChooseOrBack(MenuDevice device, Key key)
    {
        using var game = OnTheRoad(FarOut);
        var stats = game.Game.Stats;
        game.Device = device;
        // Each click replaces what the one before it opened, so by the time the map is up the
        // Rations drawer, and "Large" with it, must be gone.
        game.Click("Pace", "Rations", "Map");
        Assert.False(game.Shows("Large"));
        var (hour, miles) = (stats.time, stats.distance);
        // The hour is compared for equality and the clock starts again at midnight, so this works
        // only for a start early enough in the day. FarOut starts at 12, and the wait ends at 14.
        DriveQuietly(game, () => stats.time == hour + 2, seconds: 15);
        Assert.True(stats.distance > miles);
        Assert.NotNull(game.Showing<Map>());

        game.Press(key);
        Assert.Null(game.Showing<Map>());
        // The press that shuts the map must not ask the car to stop as well.
        Assert.False(game.Road.Stopping);
    }

    [Fact]
    public void StopAskedForOverTheMapStillPullsOver()
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        game.Click("Map", "Stop");
        // Both conditions are needed: the map has to close by itself, and the car has to finish
        // its hour and leave the road.
        game.WaitUntil(() => game.Showing<Map>() is null && !game.Game.GameManager.OnRoad, seconds: 10);
    }

    /// <summary>
    /// Whatever the road brings while the map is open comes in front of it or closes it, is answered with the device
    /// in hand, and the road goes on where it should.
    /// </summary>
    [Theory]
    [InlineData("the hour's news", MenuDevice.Mouse, "Okay", SceneNames.Road)]
    [InlineData("a change of weather", MenuDevice.Keys, "Okay", SceneNames.Road)]
    [InlineData("a story", MenuDevice.Keys, "No", SceneNames.Road)]
    [InlineData("a grave", MenuDevice.Pad, "No", SceneNames.Road)]
    [InlineData("a fight", MenuDevice.Keys, "Okay", SceneNames.Combat)]
    [InlineData("a found part", MenuDevice.Mouse, "Okay", SceneNames.CarPartSelect)]
    [InlineData("a breakdown", MenuDevice.Keys, "Okay", SceneNames.Road)]
    [InlineData("the town", MenuDevice.Keys, "", SceneNames.Road)]
    public void WhatComesWhileTheMapIsOpenIsSeenAndAnswered(string what, MenuDevice device, string answer, string scene)
    {
        using var game = OnTheRoad(stats => WhileTheMapIsOpen(stats, what));
        var (stats, manager) = (game.Game.Stats, game.Game.GameManager);
        game.Device = device;
        game.Click("Map");
        Assert.NotNull(game.Showing<Map>());
        NextHourBrings(game, what);
        // NextHourBrings returns while the state is still Calculate. Without this frame,
        // DriveQuietly would find that state on its first check and script its own 0 before the
        // wanted event had been drawn.
        game.Step();
        DriveQuietly(
            game,
            () => game.Showing<RoadPopup>() is not null || game.Showing<CityPanel>() is not null || !manager.OnRoad,
            seconds: 15
        );

        // On the way to another screen the map does not come back for a moment, not even while the answer is given.
        var leaves = scene != SceneNames.Road;
        // For the cases that stay on the road the condition is false from the start, so their
        // count is 0 whatever the map does. Counting begins before the answer is given, because
        // the click itself runs frames.
        var glimpses = CountFrames(game, () => leaves && game.Showing<Map>() is not null);
        if (game.Showing<RoadPopup>() is { } popup)
        {
            Assert.True(game.CanClick(answer));
            // A larger Z lies further back. Either the map is hidden, or each renderer under its
            // node must lie behind the message; a single one in front is enough to fail.
            Assert.True(
                game.Showing<Map>() is not { } map
                    || game.World.Running<Renderer>()
                        .Where(drawn => drawn.Node.IsWithin(map.Node))
                        .All(drawn => drawn.Node.Z > popup.Node.Z),
                "The map lies over the message."
            );
            game.Click(answer);
        }
        else
            Assert.Null(game.Showing<Map>());
        // LastLevel alone isn't enough, since a transition may still be running; the checks below
        // need the new scene to have settled.
        game.WaitUntil(() => !manager.Transitioning && manager.LastLevel == scene);
        Assert.Equal(0, glimpses());
        Assert.Empty(game.World.Running<RoadPopup>());
        // Arriving in the town or going to another scene ends the case here, as no map is due
        // back.
        if (game.Showing<CityPanel>() is not null || scene != SceneNames.Road)
            return;

        // Back on the road the map is in sight again, and the key that opened it shuts it.
        game.WaitFor<Map>();
        game.Press(Key.Enter);
        Assert.Null(game.Showing<Map>());
        Assert.False(game.Road.Stopping);
        // Only the breakdown may leave a broken part, and reading its message must not mend it;
        // the other cases must leave the car whole.
        Assert.Equal(what == "a breakdown", stats.BrokenCarParts());
    }

    [Fact]
    public void TheMapStaysHiddenFromTheFirstMessageOfAnHourToTheLast()
    {
        using var game = OnTheRoad(stats =>
        {
            // Fuel and food are set after FarOut and are so low that a single hour is expected to
            // end with two messages, the number counted below.
            FarOut(stats);
            (stats.fuel, stats.food) = (0.25f, 1);
        });
        game.Click("Map");
        DriveQuietly(game, () => game.Showing<RoadPopup>() is not null, seconds: 10);
        // DisplayTextCount covers the gap between two messages, when no popup is showing but more
        // text is waiting. A map that flashed up in that gap would be counted.
        var glimpses = CountFrames(
            game,
            () =>
                game.Showing<Map>() is not null
                && (game.Showing<RoadPopup>() is not null || game.Road.DisplayTextCount > 0)
        );
        // DriveUntil answers the messages on the way and returns their texts. Delay is the state
        // after the hour's news, so by then the map must be back.
        var read = game.DriveUntil(() => game.Road.moveState == eMoveState.Delay);
        Assert.Equal(2, read.Count);
        Assert.Equal(0, glimpses());
        Assert.NotNull(game.Showing<Map>());
    }

    [Fact]
    public void AMessageHidesTheOpenDrawerUntilItHasBeenRead()
    {
        using var game = OnTheRoad(MenuDevice.Mouse);
        game.Click("Pace");
        game.Road.CreatePopup("Fog rolls in.");
        game.Step();
        Assert.False(game.Shows("The pace you travel"));
        game.Click("Okay");
        // The drawer was hidden and not closed: its text returns without another click on Pace.
        Assert.True(game.Shows("The pace you travel"));
    }

    [Fact]
    public void TheChosenRouteStaysMarkedAndItsOfferSurvivesARestart()
    {
        using var game = OnTheRoad();
        game.Click("The Toll Plaza", "Map", "Back");
        game.WaitFor<TravelChoicePanel>();
        // Assert.Single with a condition fails on no match as well as on several, so one line and
        // no more may be orange. Its points are local to its node, hence ToWorld before the last
        // one is looked for inside the destination's button.
        var lit = Assert.Single(game.World.Running<PixelLine>(), line => line.Color == Palette.Orange);
        Assert.True(game.WaitForControl("The Toll Plaza").Bounds.Contains(lit.Node.ToWorld(lit.Points[^1])));
        // The whole text is kept and looked for after the restart, so an offer drawn anew with
        // other supplies would fail.
        var offer = game.Texts.Single(text => text.Contains("supplies"));

        using var reopened = Resume(game);
        reopened.Click("The Toll Plaza");
        Assert.True(reopened.Shows(offer));
    }

    [Fact]
    public void TheMapAndTheDashboardAgreeOnTheMilesLeftAfterTheTutorialsApproach()
    {
        using var game = OnTheRoad(stats => stats.currentStretchMiles = 3 * stats.PaceSpeed());
        game.Click("The Toll Plaza", "Map");
        // On a collection, Assert.Contains looks for an equal element and not for part of one, so
        // a single text must read exactly these two lines.
        Assert.Contains("0 miles\n0 miles", game.Texts);
    }

    [Fact]
    public void TheDashboardAndTheMapSayOneCanAndOneMile()
    {
        using var game = OnTheRoad(stats =>
        {
            RoadShowcases.Approach(stats, place: 3, hour: 12, milesOut: 1);
            stats.fuel = 1;
        });
        // The line break after the word is what rules out the plural: "1 cans" doesn't start with
        // "1 can" and a break. The break in front of "1 mile" below likewise rules out a number
        // such as 11.
        Assert.Contains(game.Texts, text => text.StartsWith("1 can\n", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.Contains("\n1 mile\n", StringComparison.Ordinal));
        game.Click("Map");
        Assert.Contains(game.Texts, text => text.StartsWith("1 mile\n", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryDestinationOfEveryPlaceIsInSightAndFitsItsCard()
    {
        using var game = OnTheRoad();
        foreach (var place in game.Road.Landmarks.Skip(1).Where(place => place.destinations.Length > 0))
        {
            // The previous place's choice is left before the stats move on, and ShowRouteChoice is
            // called only once the party stands at the next place.
            game.Road.Scene.ShowRoad();
            RoadShowcases.Approach(game.Game.Stats, (int)place.landmarkID, 12, milesOut: 0);
            game.Road.Scene.ShowRouteChoice();
            // Y grows upwards, so a button clears the card when its bottom edge lies above
            // Embark's top plus the padding. The safe area is checked at the button's upper right
            // corner.
            var cardTop = game.WaitForControl("Embark").Bounds.Top + Metrics.Padding;
            foreach (var destination in game.Road.Position.Neighbours(place))
            {
                var button = game.WaitForControl(destination.Name);
                Assert.True(button.Bounds.Bottom > cardTop && Area.Safe.Contains(button.Bounds.Max), destination.Name);
                game.Click(button);
                Assert.True(game.Shows(destination.Name));
                Assert.Empty(game.OverflowingTexts);
            }
        }
    }

    [Theory]
    [InlineData(1, "", "Fording", "", eLocationState.Leaving)]
    [InlineData(4, "", "Combat", "ChaseTemplate", eLocationState.Left)]
    [InlineData(19, "Lou", "Combat", "BanditKingTemplate", eLocationState.Left)]
    [InlineData(2, "Lou", "Road", "", eLocationState.Left)]
    public void LeavingMayMeanAHordeAChaseOrTheBanditKing(
        int place,
        string lost,
        string scene,
        string fight,
        eLocationState state
    )
    {
        using var game = OnTheRoad(stats => RoadShowcases.Approach(stats, place, 12, milesOut: 0));
        var stats = game.Game.Stats;
        // The lost member is set before the route is offered and taken. Of the two cases with
        // "Lou", only place 19 leads to the bandit king; place 2 goes straight to the road, so a
        // loss alone doesn't bring the fight.
        stats.LostPartyMember = lost;
        game.Road.Scene.ShowRouteChoice();
        game.Click("Embark");
        Assert.Equal(
            (scene, fight, state),
            (game.Game.GameManager.LastLevel, stats.CurrentCombat, stats.LocationState)
        );
    }

    [Fact]
    public void ARunSavedDuringItsLastHourStillArrives()
    {
        using var game = OnTheRoad(stats => RoadShowcases.Approach(stats, 2, 12));
        // The drive stops as soon as the car moves, which puts the change of pace and the restart
        // inside the hour. The distance left must still come to exactly 0 on arrival, neither
        // short of the town nor past it.
        DriveQuietly(game, () => game.Road.Move);
        game.Click("Pace", "Fast");

        using var reopened = Resume(game);
        DriveQuietly(reopened, () => reopened.Showing<CityPanel>() != null);
        Assert.Equal(0, reopened.Road.DistanceToLandmark());
        Assert.True(reopened.Game.GameManager.AtCity);
    }

    [Fact]
    public void TheNightAndTheRainGoByAndTheNewsIsReadAMessageAtATime()
    {
        using var game = OnTheRoad(stats =>
        {
            FarOut(stats);
            (stats.time, stats.food) = (1, 1);
            // Rain set for 3 at hour 1 should be over when the clock reaches 4, the hour at which
            // the loop below ends.
            stats.ChangeWeather(eWeather.Rain, 3);
        });
        var stats = game.Game.Stats;
        Assert.True(game.Shows("Deadly"));

        List<string> read = [];
        // The loop does what DriveQuietly does, but has to see each message itself, to check that
        // it is alone and that time stands still behind it.
        game.WaitUntil(() =>
        {
            if (game.Road.moveState == eMoveState.Calculate)
                game.World.Random.Script(0);
            var popups = game.World.Running<RoadPopup>().ToList();
            Assert.True(popups.Count <= 1);
            if (popups is [var popup])
            {
                // Nothing happens on the road while a message waits to be read.
                var (hour, miles) = (stats.time, stats.distance);
                game.Wait(3);
                Assert.Equal((hour, miles), (stats.time, stats.distance));
                read.Add(popup.Message);
                game.Click("Okay");
            }
            // Hour 4 alone would be too early, as its messages may still be waiting; Delay means
            // that they have been read.
            return stats.time == 4 && game.Road.moveState == eMoveState.Delay;
        });

        Assert.Equal(["You are out of food. Try scavenging for more.", "The sky clears up."], read);
        Assert.Equal(eWeather.Normal, stats.weather);
        Assert.True(game.Shows("High"));
    }

    [Fact]
    public void ThePauseButtonStopsTheHoursAndStopWaitsForTheEndOfOne()
    {
        using var game = OnTheRoad(FarOut);
        DriveQuietly(game, () => game.Road.Move);
        game.Click("Pause");
        game.Wait(20);
        // The start is at noon and the pause falls within the first hour, so 20 seconds later the
        // clock must still say 12. Stop is then asked for in that same hour, and the car leaves
        // the road only at 13.
        Assert.Equal((12, 0), (game.Game.Stats.time, game.World.Clock.TimeScale));

        game.Back();
        game.Click("Stop");
        game.WaitUntil(() => !game.Game.GameManager.OnRoad);
        Assert.Equal(13, game.Game.Stats.time);
    }

    [Theory]
    [InlineData(false, "You are out of fuel. Try trading for more.")]
    [InlineData(true, " has died.")]
    public void TheLastNewsIsToldEvenWhenTheHoursEventCameToNothing(bool leaderDies, string news)
    {
        using var game = OnTheRoad(FarOut);
        // One of the two is made to run out within the hour: the leader with 1 health and plenty
        // of fuel, or the fuel with a healthy leader.
        var stats = game.Game.Stats;
        (stats.fuel, stats.Leader.health) = leaderDies ? (10, 1) : (0.25f, 100);
        foreach (var companion in stats.players[1..])
            companion.Kill();

        // A hostage fight, with nobody left to take.
        NextHourBrings(game, eEvent.Combat, 1);
        game.WaitForText(news, seconds: 4);
        // The run may not end while the news is still on screen; bKilled is set only after the
        // message has been answered.
        Assert.False(game.Game.GameManager.bKilled);
        game.Click("Okay");
        game.Step();
        Assert.Equal(leaderDies, game.Game.GameManager.bKilled);
    }

    [Theory]
    [InlineData(false, 9000)]
    [InlineData(true, 0)]
    public void OnlyDrivingPastYourOwnGraveGivesItUp(bool own, int graveAfterwards)
    {
        using var game = OnTheRoad(FarOut);
        var stats = game.Game.Stats;
        // A grave of one's own is put 10 miles ahead and met by driving there. The other case
        // leaves it at 9000 and raises a stranger's grave by hand, so that "No" to that one must
        // not touch the distance.
        stats.MyGraveDistance = own ? stats.distance + 10 : 9000;
        if (!own)
            game.Road.CreatePopupPrompt(new PendingEvent(new EventTombstone(IsOwn: false), "A grave."));
        game.Click("No");
        Assert.Equal(graveAfterwards, stats.MyGraveDistance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GettingOutAtAGraveCountsTowardsItsAchievementAndSkullInOneWrite(bool crash)
    {
        using var game = Journey.At("road-endless");
        var skulls = game.Game.Stats.SkullInfo;
        // The with expression copies the skull, so the shared definition keeps its goal. A goal of
        // 999 makes sure that one visit counts as progress and doesn't complete it.
        var visits = skulls.ActiveSkulls[0];
        (visits.skull, visits.progress) = (skulls.GetSkull(eSkull.Visit_Tombstones)! with { goal = 999 }, 0);
        var writes = 0;
        // The handler is added once the setup is done, so only saves asked for by the visit are
        // counted. In the crash case, that single write must hold both the achievement and the
        // skull.
        game.Game.SaveSystem.SaveRequested += (_, _, _, _) => writes++;
        game.Road.CreatePopupPrompt(new PendingEvent(new EventTombstone(IsOwn: false), "A grave."));
        game.Click("Yes");

        using var reopened = game.Reopen(crash);
        var graveRobber = reopened.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_GraveRobber);
        Assert.Equal((1, 1, 1), (writes, graveRobber, reopened.Game.Stats.SkullInfo.ActiveSkulls[0].progress));
    }

    [Fact]
    public void TimePassesExactlyAsLongAsAskedWhateverFrameItIsPausedOn()
    {
        using var game = OnTheRoad(stats => (stats.time, stats.food) = (22, 15));
        var manager = game.Game.GameManager;
        manager.TimePopup(4, eTimeChange.City);
        // The clock is stopped for two frames at each check, so pauses fall all through the
        // passing of time. It is running again before the condition is returned, or the wait could
        // never end.
        var read = game.DriveUntil(() =>
        {
            game.World.Clock.TimeScale = 0;
            game.Step(2);
            game.World.Clock.TimeScale = 1;
            return !manager.bTimePopup;
        });
        // Four hours from 22 run past midnight: 26 less 24 is 2. An hour counted twice or dropped
        // because of a pause would show here.
        Assert.Equal(2, game.Game.Stats.time);
        Assert.Equal(["You are out of food. Try scavenging for more."], read);
    }

    [Fact]
    public void TheTutorialsDriveIsThreeMisfortunesWithNothingToClick()
    {
        using var game = Journey.At("road-tutorial");
        var stats = game.Game.Stats;
        game.Click("Okay");
        game.Press(Key.Escape);
        // Escape must not bring up the pause menu, whose buttons would be listed among the
        // controls.
        Assert.Empty(game.Controls);
        var read = game.DriveUntil(() => stats.TutorialState == TutorialStates.DriveOver);
        Assert.Equal(
            ["Gorsetts has a broken arm.", "Gorsetts has dysentery", "Gorsetts was bitten by a zombie."],
            read
        );
        Assert.Equal((0, "Title"), (stats.distance, game.Game.GameManager.LastLevel));
    }

    [Theory]
    [InlineData(0, "TurretTemplate")]
    [InlineData(1, "HostageTemplate")]
    [InlineData(2, "DeerTemplate")]
    [InlineData(3, "BanditBusTemplate")]
    public void AFightIsAnnouncedFoughtOnceAndDrivenAwayFrom(int row, string fight)
    {
        using var game = OnTheRoad(FarOut);
        var stats = game.Game.Stats;
        NextHourBrings(game, eEvent.Combat, row);

        // The messages read on the way to the fight are returned, and there must be exactly one,
        // the announcement.
        Assert.Single(game.DriveUntil(() => stats.CurrentCombat == fight));
        if (fight == "HostageTemplate")
            game.PlayEncounter();
        else
        {
            game.StartFight().Outcome.GameOver(true);
            game.LeaveResults();
        }

        // The drive goes on to 14, two hours after the start at noon. A fight left in
        // CurrentCombat would mean that it is still pending.
        DriveQuietly(game, () => stats.time == 14);
        Assert.Equal("", stats.CurrentCombat);
    }

    [Fact]
    public void TheRoadAndItsMusicGoOnAfterAGrave()
    {
        using var game = OnTheRoad(FarOut);
        var (stats, audio) = (game.Game.Stats, game.Game.AudioManager);
        NextHourBrings(game, eEvent.Tombstone, 0);

        game.Click("Yes");
        // RobGrave tells whether the robbery led to an encounter, which has to be played out
        // before the road can go on.
        if (game.RobGrave())
            game.PlayEncounter();

        DriveQuietly(game, () => stats.time == 14);
        Assert.Equal(game.Road.Position.RoadBeingDriven()!.music, audio.Track);
    }

    [Fact]
    public void ALegStartsAtOnceAndAPulledOverCarWaitsItsPause()
    {
        using var game = OnTheRoad();
        game.Click("Embark");
        game.WaitForText(" miles to ", seconds: 0.5f);

        game.PullOver();
        // These three seconds pass while the car is pulled over and must not count towards the
        // pause. After Back it still waits at 1.5 seconds and has to be gone within one more.
        game.Wait(3);
        game.Click("Back");
        game.Wait(1.5f);
        Assert.Equal(eMoveState.Delay, game.Road.moveState);
        game.WaitUntil(() => game.Road.moveState != eMoveState.Delay, seconds: 1);
    }

    [Fact]
    public void AMapLineStartsTheNextOnlyOnceItIsWhole()
    {
        using var game = new Journey();
        var next = new PixelLine(new(30, 0), new(60, 0));
        var first = new PixelLine(new(0, 0), new(30, 0)) { percent = 0.5f, nextLine = next };
        game.WaitUntilReady();
        game.World.Spawn("Lines", node => (node.Add(first), node.Add(next)));

        game.Step(30);
        // Half of the first line is 6 points and the whole of it 11. At half it has come to rest
        // without being whole, so the next line stays at 0 however many frames pass.
        Assert.Equal((6, 0), (first.Placed, next.Placed));
        first.percent = 1;
        game.Step(30);
        Assert.Equal((11, 11), (first.Placed, next.Placed));
    }

    /// <param name="pick">Which of that kind's rows or texts.</param>
    private static void NextHourBrings(Journey game, eEvent kind, float pick)
    {
        // Waits for the moment just before the road draws, as a value scripted earlier could be
        // used up by something else.
        game.WaitUntil(() => game.Road.moveState == eMoveState.Calculate);
        var events = new MapEvents(game.Game.Stats);
        // Adds up the weights that come before the wanted kind; half its own weight more lands in
        // the middle of its range. With weights 10, 6 and 4, the third kind covers 16 to 20 and is
        // reached with 10 + 6 + 2 = 18. The pick is scripted as the draw after that.
        var before = MapEvents.Outcomes.TakeWhile(outcome => outcome != kind).Sum(events.WeightOf);
        game.World.Random.Script(before + events.WeightOf(kind) / 2, pick);
    }

    private static void WhileTheMapIsOpen(Stats stats, string what)
    {
        if (what == "the town")
        {
            // One mile out, the next hour is enough to arrive. The other cases start far from the
            // town, so that it can't get in their way.
            RoadShowcases.Approach(stats, 3, 12, milesOut: 1);
            return;
        }
        FarOut(stats);
        // Its breakdowns weigh what the table says.
        stats.carType = eCar.StationWagon;
        if (what == "the hour's news")
            stats.fuel = 0.5f;
        else if (what == "a breakdown")
            stats.battery = 0;
        else if (what == "a found part")
            (stats.frontCarPart, stats.topCarPart, stats.bottomCarPart, stats.backCarPart, stats.miscCarPart) = (
                stats.GetCarUpgrade(CarParts.FogLights),
                stats.GetCarUpgrade(CarParts.Carrier),
                stats.GetCarUpgrade(CarParts.RainTires),
                stats.GetCarUpgrade(CarParts.Toolchest),
                stats.GetCarUpgrade(CarParts.Radio)
            );
    }

    private static void NextHourBrings(Journey game, string what)
    {
        // "the hour's news" and "the town" match no case: their outcome comes from the arranged
        // stats, and DriveQuietly keeps events out of the hour.
        switch (what)
        {
            case "a change of weather":
                NextHourBrings(game, eEvent.Weather, 0);
                break;
            case "a story":
                NextHourBrings(game, eEvent.POI, 0);
                break;
            case "a grave":
                NextHourBrings(game, eEvent.Tombstone, 0);
                break;
            case "a fight":
                NextHourBrings(game, eEvent.Combat, 0);
                break;
            case "a found part":
                NextHourFinds(
                    game,
                    "You find a car much better prepared than yours. It did not help them. You unbolt an upgrade."
                );
                break;
            case "a breakdown":
                NextHourFinds(game, "The dashboard flickers and the battery dies.");
                break;
        }
    }

    /// <summary>Draws that resource row for the next hour; a car of average reliability gives it its plain weight.</summary>
    private static void NextHourFinds(Journey game, string text)
    {
        var stats = game.Game.Stats;
        var rows = ResourceEventLists.Of(stats.Content).All.Where(row => !row.IsSeasonal).ToList();
        // The text must match the row's letter for letter. If none does, the index is -1 and
        // reading rows[index] throws, so a reworded row fails here instead of drawing another
        // event.
        var index = rows.FindIndex(row => row.Text == text);
        // For resources the pick is a point along the rows' summed weights and not a row number.
        // With weights 5, 5 and 10, the third row is hit at 10 + 5 = 15.
        var point = rows.Take(index).Sum(row => row.Weight) + rows[index].Weight / 2;
        NextHourBrings(game, eEvent.Resource, point);
    }

    /// <summary>Counts the frames from now on, also those within a click, in which the condition holds.</summary>
    private static Func<int> CountFrames(Journey game, Func<bool> condition)
    {
        // The earlier RunFrame is kept and called first, so the condition sees each frame
        // finished. The wrapper is not taken off again, and the returned function reads the count
        // as it stands when called.
        var (frame, count) = (game.RunFrame, 0);
        game.RunFrame = () =>
        {
            frame();
            if (condition())
                count++;
        };
        return () => count;
    }

    /// <summary>
    /// Noon is part of what the tests rely on: those waiting for 13 or 14 mean one or two hours
    /// after this start, and 250 miles keep the town out of reach meanwhile.
    /// </summary>
    private static void FarOut(Stats stats) => RoadShowcases.Approach(stats, 3, 12, milesOut: 250);

    private static Journey Resume(Journey game)
    {
        var reopened = game.CrashAndResume();
        // Waits for the same GPS as OnTheRoad, so a resumed game is as far along as a fresh one.
        // The caller disposes of both journeys.
        reopened.WaitFor<GPS>();
        return reopened;
    }

    /// <summary>Drives on through hours in which no event is drawn.</summary>
    private static void DriveQuietly(Journey game, Func<bool> until, float seconds = 30) =>
        game.WaitUntil(
            () =>
            {
                // Scripts again at each check that finds the road about to draw, since every hour
                // draws anew. 0 lies at the very start of the outcomes' summed weights.
                if (game.Road.moveState == eMoveState.Calculate)
                    game.World.Random.Script(0);
                return until();
            },
            seconds
        );
}
