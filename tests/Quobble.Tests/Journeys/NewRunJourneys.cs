/*
 * Takes a new run through its set-up, from the title by way of skins, names, cars and supplies to
 * the road or the tutorial's scenes, and checks what reaches Stats. The test framework builds the
 * class anew for each case, so each has its own Journey and Dispose ends it. SkipToNames and
 * ReturnToTitleAt bring a test to the screen it is about, and Bought turns hours of searching into
 * the amount they should yield.
 */
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Inventory;
using Quobble.Game.Frontend.Names;
using Quobble.Game.Frontend.Title;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class NewRunJourneys : IDisposable
{
    private readonly Journey game = new();

    /// <summary>
    /// Read from the game at each use rather than kept, so a test sees the current object even if
    /// opening a slot replaces it.
    /// </summary>
    private Stats Stats => game.Game.Stats;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void APlayerGetsFromLaunchToTheRoadWithOneDevice(MenuDevice device)
    {
        game.Device = device;

        game.StartCampaign("Normal", leader: "Ann");

        Assert.Equal("Road", game.World.Scenes.ActiveName);
        Assert.Equal(("Ann", 2, false), (Stats.Leader.playerName, Stats.difficulty, Stats.bTutorial));
        Assert.Equal(5, Stats.players.Select(member => member.playerName).Distinct().Count());
        // Normal's twelve hours reach the end of the list, money too.
        Assert.Equal(
            (
                Bought(eResource.Fuel, 3),
                Bought(eResource.Food, 2),
                Bought(eResource.Ammo, 2),
                1,
                1,
                Bought(eResource.Money, 1),
                10
            ),
            ((int)Stats.fuel, Stats.food, Stats.ammo, Stats.tire, Stats.battery, Stats.money, Stats.scrap)
        );
        Assert.False(Stats.NoFood || Stats.NoMoney);
        Assert.Contains("music/title", game.Heard);
    }

    [Fact]
    public void AFirstCampaignGoesFromTheSkinScreenStraightIntoTheTutorialFight()
    {
        game.OpenSlot(1);
        game.Click("Campaign", "Easy", "Okay");

        Assert.Equal("Combat", game.Game.GameManager.LastLevel);
        Assert.Equal(("TutorialDefendTemplate", 1), (Stats.CurrentCombatTemplate!.MethodName, Stats.TutorialState));
    }

    [Fact]
    public void BackingOutOfSetUpLeavesTheSlotEmptyAndLetsSettingsBeSaved()
    {
        game.OpenSlot(1);
        game.Click("Campaign", "Easy");
        // Three steps back undo Easy, Campaign and the slot, which leads to the title and its
        // Options.
        for (var screen = 0; screen < 3; screen++)
            game.Back();
        game.Click("Options");
        game.Slide("Music", 0);
        game.Click("Done");

        // A crash gives the game no orderly exit, so the volume of 0 can only come from what Done
        // had already saved. No Delete button means that the slot is still empty.
        using var reopened = game.Restart(crash: true);
        reopened.Click("Play");
        Assert.Equal(0, reopened.Game.AudioManager.musicVolume);
        Assert.False(reopened.CanClick("Delete"));
    }

    [Theory]
    [InlineData(1, eSkin.WhiteMale, eSkin.WhiteMaleNude, eSkin.WhiteMale)]
    [InlineData(3, eSkin.WhiteFemale, eSkin.WhiteFemale, eSkin.WhiteFemaleNude, eSkin.WhiteFemale)]
    [InlineData(9, eSkin.TheSurvivor, eSkin.TheSurvivor2, eSkin.TheSurvivorNude, eSkin.TheSurvivor)]
    public void ClickingASkinAgainRunsThroughItsVariants(int button, params eSkin[] expected)
    {
        game.Game.GameManager.AllUnlocked = true;
        game.OpenSlot(1);
        game.Click("Campaign", "Easy");

        // Each entry is the skin after one more click. Button 9 gives TheSurvivor, TheSurvivor2
        // and TheSurvivorNude, and the fourth click is back at the first.
        foreach (var skin in expected)
        {
            game.Click($"Skin {button}");
            Assert.Equal(skin, Stats.skinType);
        }
    }

    [Fact]
    public void LockedSkinsAndCarsShowTheirHintAndCannotBeConfirmed()
    {
        SkipToNames();
        // A locked skin is shown but not taken: after Skin 8 the stats still hold the skin of
        // button 2.
        game.Click("Back", "Skin 2", "Skin 8");
        Assert.True(game.Shows("Earn the \"I Know a Guy...\" achievement to unlock"));
        Assert.False(game.CanClick("Okay"));
        Assert.Equal(eSkin.BlackMale, Stats.skinType);

        game.Click("Skin 2", "Okay", "Skip");
        game.NameParty("Ann");
        // With the Hummer unlocked, the first Next takes it; the second shows a locked car, and
        // carType stays on the Hummer.
        Stats.carUnlocks[(int)eCar.Hummer] = true;
        game.Click("Next", "Next");
        Assert.True(game.Shows("Beat Suicidal to unlock"));
        Assert.False(game.CanClick("Okay"));
        Assert.Equal(eCar.Hummer, Stats.carType);
    }

    [Fact]
    public void YesWaitsForFourNamesThatAreNeitherBlankNorQuestions()
    {
        SkipToNames();
        game.Enter("Leader", "   ");
        Assert.False(game.CanClick("Name 1"));
        game.Enter("Leader", "Ann");

        game.Click("Name 1", "Name 2");
        game.Enter(" ");
        game.Enter("?Who");
        game.Click("Random 1");
        Assert.False(game.CanClick("Yes"));

        // One acceptable name in this row is all that Yes still lacks. The tilde is stored as a
        // hyphen, and since players[0] is the leader, Name 2 is players[2].
        game.Click("Name 2");
        game.Enter("B~b");
        game.Click("Yes");
        Assert.Equal("B-b", Stats.players[2].playerName);
    }

    [Fact]
    public void TheTutorialNamesRunDownThroughEmptyRowsAndLeadToTheWalk()
    {
        ReturnToTitleAt(TutorialStates.DefendWon);
        game.Enter("Leader", "Al");
        game.Click("No");
        game.Enter("Leader", "Ann B.");
        game.Click("Name 1");
        foreach (var name in new[] { "Bo", "Cy", "Di", "Ed" })
            game.Enter(name);
        // Coming back to a filled row adds to its text, and Escape keeps what was typed, so "Cy"
        // becomes "Cyd".
        game.Click("Name 2");
        game.Type("d");
        game.Press(Key.Escape);
        game.Click("Yes", "Find the car", "Okay");

        Assert.Equal(["Ann B.", "Bo", "Cyd", "Di", "Ed"], Stats.players.Select(member => member.playerName));
        Assert.Equal(("CombatLoadTest", 81), (game.Game.GameManager.LastLevel, Stats.TutorialState));
    }

    [Theory]
    [InlineData("Easy", 18)]
    [InlineData("Normal", 12)]
    [InlineData("Difficult", 8)]
    [InlineData("Suicide", 4)]
    public void EachDifficultyGivesItsOwnHoursOfSearching(string difficulty, int hours)
    {
        SkipToNames(difficulty);
        game.NameParty("Ann");
        game.Click("Okay");

        // Okay stays shut until the last hour is spent. Even turns buy fuel and odd ones food, so
        // 18 hours give 9 of each; the rounding up below would give fuel the extra hour of an odd
        // count.
        for (var hour = 0; hour < hours; hour++)
        {
            Assert.False(game.CanClick("Okay"));
            game.Click(hour % 2 == 0 ? "More Fuel" : "More Food");
        }
        Assert.False(game.CanClick("More Ammo"));
        game.Click("Okay");
        Assert.Equal(
            (Bought(eResource.Fuel, (hours + 1) / 2), Bought(eResource.Food, hours / 2)),
            ((int)Stats.fuel, Stats.food)
        );
    }

    [Fact]
    public void TheTutorialPacksAndComesBackForItsLastPage()
    {
        ReturnToTitleAt(TutorialStates.DriveOver);
        game.Click("Find supplies");
        // Ten hours fill up the fuel while eight are left over, which the ammo then takes, 18 in
        // all. Food gets none, hence the NoFood checked below.
        for (var hour = 0; hour < 10; hour++)
            game.Click("More Fuel");
        Assert.False(game.CanClick("More Fuel") || game.CanClick("Less Food") || game.CanClick("Okay"));
        for (var hour = 0; hour < 8; hour++)
            game.Click("More Ammo");
        Assert.False(game.CanClick("More Ammo"));
        game.Click("Okay", "Take the rifle");

        Assert.Equal(
            (Bought(eResource.Fuel, 10), 0, true, 15),
            ((int)Stats.fuel, Stats.food, Stats.NoFood, Stats.TutorialState)
        );
        Assert.Equal("PutDownTemplate", Stats.CurrentCombatTemplate!.MethodName);
    }

    [Fact]
    public void NamingAnEndlessPartyAppliesItsModifiersAndEndsSetUp()
    {
        SkipToNames();
        Stats.Endless = true;
        // Must be set before the party is named, as it is the naming that applies the modifiers.
        foreach (var name in new[] { Modifiers.InfectedParty, Modifiers.LoneProtagonist, Modifiers.BabyOnBoard })
            Stats.EndlessModifiers.FindModifier(name)!.bOn = true;

        game.NameParty("Ann");

        Assert.Equal(
            (1, true, true, false),
            (Stats.RemainingPartyMembers(), Stats.Leader.infected, Stats.Baby, Stats.bTutorial)
        );
    }

    [Theory]
    [InlineData("tutorial", 44, 36)]
    [InlineData("quick-start", 46, 35)]
    public void APoolGivesEachNameOnceAndNoneThatUnlocksASecret(string pool, int entries, int distinct)
    {
        var list = game.World.Content.Lines($"text/names/{pool}.txt");
        var names = new RandomNames(list, game.Game.GamepadUtil);

        // Draws as many names as the list has different ones. The tutorial list has 44 lines but
        // 36 names, so the 37th draw finds nothing unused and gives the placeholder.
        var drawn = Enumerable.Range(0, distinct).Select(_ => names.getRandomUnusedName()).ToList();

        Assert.Equal(entries, list.Count);
        Assert.Equal(list.Distinct().Order(), drawn.Order());
        Assert.Equal("[Nameless]", names.getRandomUnusedName());
        Assert.All(drawn, name => Assert.Matches("(?i)^(?!.*(halvane|stonejaw|tobren)).{1,12}$", name));
    }

    private void SkipToNames(string difficulty = "Normal")
    {
        game.WaitFor<TitlePanel>();
        // Without this, Okay on the skin screen leads straight into the tutorial fight, and there
        // is no Skip to click.
        Stats.PlayedOnce = true;
        game.OpenSlot(1);
        game.Click("Campaign", difficulty, "Okay", "Skip");
    }

    /// <summary>
    /// Reads the yield of an hour from the game's own loadout table, so the tests follow a change
    /// of its numbers. Single throws unless exactly one supply has this resource.
    /// </summary>
    private int Bought(eResource kind, int hours) =>
        hours * LoadoutTable.Of(Stats.Content).Supplies.Single(supply => supply.Resource == kind).NumScale;

    private void ReturnToTitleAt(int tutorialState)
    {
        game.OpenSlot(1);
        game.Click("Campaign");
        Stats.TutorialState = tutorialState;
        // The state is written first, so that the title screen is built from it; the step then
        // lets the new scene run a frame.
        game.Game.GameManager.Transition("Title", bImmediate: true);
        game.Step();
    }
}
