/*
 * Plays branching stories through a headless journey and checks what they leave behind in the
 * run's stats, in the game manager and on the screen. At opens a journey on a named page, and the
 * tests then make choices by their button text or send keys, sticks and drags. Scene looks up the
 * story on show at each call, so it also finds the one that a fight returns to. Tests that go back
 * to driving call WaitForTheRoad before they check what the road must have settled.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Names;
using Quobble.Game.Input;
using Quobble.Game.Stories;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class StoryJourneys
{
    private const string LongPage = "11f";
    /// <summary>
    /// Stories are numbered from one and Stats.pois is indexed from zero, so story 25 has its seen
    /// flag at index 24.
    /// </summary>
    private const int ShoeboxStory = 25;

    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void AStoryIsReadAndPlayedToItsEndWithAnyDevice(MenuDevice device)
    {
        using var game = At("11a");
        game.Device = device;
        // Emptied so that the 3 medkits at the end can only be the story's own; the food is
        // compared as a total, including what the run started with.
        game.Game.Stats.medkit = 0;

        game.Choose("Greet her carefully", "Take her up on the offer", "Continue", "Condemn her", "Kill the zombies");
        game.Choose("Loot the place", "Done");
        WaitForTheRoad(game);

        Assert.Equal((240, 3), (game.Game.Stats.food, game.Game.Stats.medkit));
        Assert.Superset(new HashSet<string> { "story/open", "story/gain" }, game.Heard);
    }

    [Fact]
    public void AChoiceThatCannotBePaidForIsGreyAndADeadCompanionsIsGone()
    {
        using var game = At("12a");
        var dollars = Scene(game).Node.GetAllInChildren<Button>().Single(button => button.Text == "Offer 100 dollars");
        Assert.Equal(ControlState.Disabled, dollars.State);
        // Clicks the place where the button is drawn, so the page staying at 12a shows that the
        // greyed button ignores a real click.
        game.ClickAt(dollars.Bounds.Center);
        Assert.Equal("12a", Scene(game).Story.currentPOI.ID);

        // The party is changed before the page is turned, because the page's choices depend on who
        // is alive as it opens. The health of 10 makes the rise to 100 visible.
        game.Game.Stats.players[2].Kill();
        game.Game.Stats.players[3].health = 10;
        Scene(game).Story.Run("GoTo_14a");
        Assert.False(game.Shows("June"));
        game.Choose("Let Otis take the shower");

        Assert.Equal(100, game.Game.Stats.players[3].health);
        Assert.True(game.Shows("recognize Otis"));
    }

    [Fact]
    public void EveryPageFitsAndScrollsToItsLastChoiceWithinThreeSeconds()
    {
        using var game = At("1a");
        game.Device = MenuDevice.Keys;
        var stats = game.Game.Stats;
        // The widest names that a party and a car can have.
        foreach (var member in stats.players)
            member.playerName = new string('W', NamingLayout.LongestName);
        // Picks the name with the most characters, not the greatest drawn width.
        stats.carType = Enum.GetValues<eCar>().MaxBy(car => stats.CarTypeInfo.Of(car).Name.Length);
        var scene = Scene(game);
        // Goes through the store by index instead of following choices, so pages that need a fight
        // or a certain party to reach are covered too.
        for (var page = 0; page < scene.Story.Store.POIList.Count; page++)
        {
            scene.Story.TurnTo(page);
            game.ReadToTheEnd();

            var choices = game.Controls.OfType<Button>().ToList();
            Assert.Empty(game.OverflowingTexts);
            // The bottom edge must lie within a view 768 units high and centred on zero, once the
            // page has been read to its end.
            Assert.All(choices, choice => Assert.InRange(choice.Bounds.Bottom, -384, 384));
            // Indexing the first choice also requires every page to have at least one button; the
            // cursor must rest on it when the reading is done.
            Assert.Same(choices[0], game.Game.GlobalGamepadHandler.Current);
        }
    }

    [Fact]
    public void ALongPageHoldsTheCursorUntilItIsReadAndStepsBetweenChoicesDoNotScrollBack()
    {
        using var game = At(LongPage);
        game.Device = MenuDevice.Keys;
        // Pressed before any scrolling, when a choice taken by mistake would turn the page.
        game.Press(Key.Space);
        Assert.Equal(LongPage, Scene(game).Story.currentPOI.ID);

        game.ReadToTheEnd();
        game.SteerTo(game.WaitForControl("Excuse yourself"));
        // Short presses with a step between them count as separate moves, so the cursor climbs the
        // choices. The 60-frame hold further down scrolls instead, back to position 0, the top; 1
        // is the end.
        for (var step = 0; step < 4; step++)
        {
            game.Press(Key.Up, frames: 5);
            game.Step();
        }
        Assert.Equal("Sit and eat", ((Button)game.Game.GlobalGamepadHandler.Current!).Text);

        game.Press(Key.Up, frames: 60);
        Assert.Equal(0, Scene(game).scrollList.Position);
        game.Drag(new Vector2(-100, 0), new Vector2(-100, 300));
        Assert.Equal(1, Scene(game).scrollList.Position);
    }

    /// <summary>
    /// With twin sticks only the right one scrolls, while the other two modes listen to the left. A
    /// tilt of -0.2 is too slight to move the page, where -1 does.
    /// </summary>
    [Theory]
    [InlineData(StickModes.TwinStick, true, -1, true)]
    [InlineData(StickModes.TwinStick, false, -1, false)]
    [InlineData(StickModes.SingleStickLeft, false, -1, true)]
    [InlineData(StickModes.SharedCoop, false, -1, true)]
    [InlineData(StickModes.SharedCoop, false, -0.2f, false)]
    public void TheStickModeSaysWhichStickScrolls(int mode, bool rightStick, float tilt, bool scrolls)
    {
        using var game = At(LongPage);
        game.Game.Stats.StickMode = mode;

        game.Tilt(new Vector2(0, tilt), rightStick);
        game.Step(5);

        Assert.Equal(scrolls, Scene(game).scrollList.Position > 0);
    }

    [Fact]
    public void LeavingWhileTheScrollWarningShowsFreesTheCursor()
    {
        using var game = At(LongPage);
        Assert.True(game.Game.GlobalGamepadHandler.isBlocked());

        // Ends the story from a page that has not been read, so the cursor is still blocked and
        // leaving has to release it.
        Scene(game).Story.Run("Done");
        WaitForTheRoad(game);

        Assert.False(game.Game.GlobalGamepadHandler.isBlocked());
    }

    [Fact]
    public void AStoryThatEndsInAFightIsForgottenOnTheRoadAndNoSooner()
    {
        using var game = At("12a");
        var (manager, hostage) = (game.Game.GameManager, Scene(game).Story.Stored.player);

        game.Choose("Take the shot");
        // Waits for the story to give way to the fight, then goes straight to the road without
        // playing it.
        game.WaitUntil(() => game.Showing<PointOfInterest>() is null);
        manager.Transition("Road");
        // The values carried through the fight must still be there just after the transition is
        // asked for; they are cleared only once the road is reached.
        Assert.Equal(("Done", hostage), (manager.convGoTo, manager.TargetPlayer));
        WaitForTheRoad(game);

        manager.TargetPlayer = game.Game.Stats.Leader;
        Assert.Equal(
            ("", eResource.Random, game.Game.Stats.Leader),
            (manager.convGoTo, manager.convResource, manager.TargetPlayer)
        );
        // With nothing carried over, the next visit must open a story at its first page, whose ID
        // ends in "a", and not resume at "Done".
        manager.Transition(SceneNames.PointOfInterest);
        game.ReadToTheEnd();
        Assert.EndsWith("a", Scene(game).Story.currentPOI.ID, StringComparison.Ordinal);
        Assert.Single(game.Game.Stats.pois, seen => seen);
    }

    [Fact]
    public void AWonFightReturnsToTheStoryWithTheSameMemberAndLoot()
    {
        using var game = At("1b");
        game.Choose("Offer to trade", "Kill them and steal their supplies");
        // Filled in before the fight, so the text shown afterwards can be compared with the loot
        // and member chosen earlier.
        var before = Scene(game).Story.InsertStored("%a %r");
        var member = Scene(game).Story.Stored.player;

        game.StartFight();
        Assert.True(game.PlayFight());
        game.LeaveResults();

        game.WaitForText($"come away with {before}.");
        Assert.Same(member, Scene(game).Story.Stored.player);
        game.Choose("Done");
        WaitForTheRoad(game);
    }

    [Fact]
    public void ALostFightEndsTheStoryButWhatWasGivenBeforeItStays()
    {
        using var game = At("2d");
        var stats = game.Game.Stats;
        game.Choose("Help them clear a path back to their place");
        // Read while the story is still open, since the manager's copy is gone by the time the
        // road is back.
        var part = Scene(game).Story.Stored.carUpgrade!;

        var fight = game.StartFight();
        // The player is given no input, so the fight runs until it is lost.
        game.WaitUntil(() => !fight.IsRunning, seconds: 120);
        game.LeaveResults();
        WaitForTheRoad(game);

        // Searches all the slots, so the test need not know which one the part fits.
        Assert.Contains(part, Enum.GetValues<eCarSlot>().Select(stats.GetEquippedCarUpgrade));
        Assert.Equal(("", null), (game.Game.GameManager.convGoTo, game.Game.GameManager.convCarUpgrade));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatAChoiceGivesAndTakesOutlastsARestartTogether(bool crash)
    {
        using var game = At("1d");
        var (story, food) = (Scene(game).Story, game.Game.Stats.food);
        game.Choose(story.InsertStored("Trade %p for 500 food"));
        game.WaitUntil(() => story.currentPOI.ID == "1e");
        // The reopened game has player objects of its own, so the traded member is remembered by
        // position, not by reference.
        var traded = Array.IndexOf(game.Game.Stats.players, story.Stored.player);

        using var reopened = game.Reopen(crash);
        var stats = reopened.Game.Stats;
        Assert.Equal((food + 500, true), (stats.food, stats.players[traded].IsDead));
    }

    [Fact]
    public void AStoryIsEnteredFromTheRoadsPromptAndTheDriveGoesOnAfterIt()
    {
        using var game = new Journey();
        game.Show(RoadShowcases.OnRoad("story", stats => RoadShowcases.Approach(stats, place: 5, hour: 9)));
        var stats = game.Game.Stats;
        // With all other stories marked as seen, the prompt has only the shoebox story left to
        // open.
        Array.Fill(stats.pois, true);
        stats.pois[ShoeboxStory - 1] = false;
        var (ammo, miles) = (stats.ammo, stats.distance);

        game.Road.CreatePopupPrompt(new PendingEvent(message: "Will you get out and look?"));
        game.Click("Yes");
        game.WaitForText("shoebox");
        // Time passes with the page open, and the unchanged distance shows that the car stands
        // still meanwhile.
        game.Wait(10);
        Assert.Equal(miles, stats.distance);
        game.Choose("Done");
        WaitForTheRoad(game);

        Assert.Equal(ammo + 100, stats.ammo);
        Assert.Equal(1, game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Slueth));
        game.DriveUntil(() => stats.distance > miles);
    }

    private static Journey At(string page)
    {
        var game = new Journey();
        game.Show(StoryShowcases.At("story", page));
        return game;
    }

    private static PointOfInterest Scene(Journey game) => game.WaitFor<PointOfInterest>();

    /// <summary>
    /// The missing story scene is not enough, as it is also gone during a fight; the road must be
    /// active and its transition finished.
    /// </summary>
    private static void WaitForTheRoad(Journey game) =>
        game.WaitUntil(() =>
            game.Showing<PointOfInterest>() is null
            && game.Game.GameManager is { RoadRoot.Active: true, Transitioning: false }
        );
}
