/*
 * Checks what the end of a fight does to the run: haul, injury, story, pay, unlocks and the screen
 * that follows. Most tests start a fight and call GameOver directly, then read the stats or
 * finishCombatScreen. The graveyard and the cans reach their win through play, and the robbery
 * works on the stats without a fight being started.
 */
using Quobble.Game;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class OutcomeTests : FightTests
{
    private const string Bitten = "You were attacked by a zombie while scavenging and have been injured. ";

    /// <summary>
    /// The second row shows the limit: 600 oz. found, 250 carried. The last row is a loss, which
    /// keeps 20 of 41 oz., 3 of 7 dollars and 2 of 3 medkits, and leaves the one scrap out of the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 0, 0, 0, 40, "You found 40 oz. of food while scavenging.")]
    [InlineData(
        true,
        600,
        0,
        0,
        1,
        250,
        "You found 600 oz. of food while scavenging. But you were only able to carry 250 oz. back.\n\nYou also found 1 medkit."
    )]
    [InlineData(
        true,
        0,
        2,
        5,
        1,
        0,
        "You found 0 oz. of food while scavenging.\n\nYou also found 5 dollars\n& 2 scrap & 1 medkit."
    )]
    [InlineData(
        false,
        41,
        1,
        7,
        3,
        20,
        Bitten + "You manage to carry back 20 oz. of food.\n\nYou also managed to keep 3 dollars\n& 2 medkits."
    )]
    public void AScavengeEndsOnceWithItsHaul(
        bool won,
        int food,
        int scrap,
        int money,
        int medkits,
        int kept,
        string text
    )
    {
        var level = Rig.Open("ScavengeTemplate").Start();
        level.AddItem(ItemType.Item_Food, food);
        level.AddItem(ItemType.Item_Scrap, scrap);
        level.AddItem(ItemType.Item_Money, money);
        level.AddItem(ItemType.Item_Medkit, medkits);

        // Only the first call may count. A repeat would add the food twice, and the opposite
        // verdict would change the text and the leader's health.
        level.GameOver(won);
        level.GameOver(won);
        level.GameOver(!won);

        Assert.Contains(text, Game.Texts);
        // Food and health both begin at 100. DamageDone is negative, so adding it takes health
        // away.
        Assert.Equal((100 + kept, won ? 100 : 100 + level.DamageDone), (Rig.Stats.food, Rig.Stats.Leader.health));
    }

    [Theory]
    [InlineData("ScavengeTemplate", "injured")]
    [InlineData("DefendTemplate", "injured")]
    [InlineData("TurretTemplate", "injured")]
    [InlineData("ShootoutTemplate", "injured")]
    [InlineData("DeerTemplate", "hurt")]
    public void ALossThatKillsTheLeaderGoesToTheGraveWithoutAPageOfSurvival(string template, string survived)
    {
        var level = Rig.Open(template).Start();
        // With one point left, even the smallest loss is fatal.
        Rig.Stats.Leader.health = 1;

        level.GameOver(false);
        // The check runs on each pass of the wait, so a page of survival fails the test even if it
        // shows only briefly.
        Game.WaitUntil(() =>
        {
            Assert.False(Game.Shows(survived));
            return Game.Game.GameManager.LoadedLevel == SceneNames.GameOver;
        });
    }

    /// <summary>
    /// A win follows the story to its place unless it is "Done", which leads to the road. A loss
    /// drops both story and pay, but a lost scavenge still leaves the pay at 20.
    /// </summary>
    [Theory]
    [InlineData("DefendTemplate", true, "19a", "PointOfInterest", true)]
    [InlineData("DefendTemplate", true, "Done", "Road", true)]
    [InlineData("DefendTemplate", false, "19a", "Road", false)]
    [InlineData("ScavengeTemplate", false, "", "Road", true)]
    public void LosingForfeitsTheStoryAndThePayExceptWhenScavenging(
        string template,
        bool won,
        string story,
        string next,
        bool paid
    )
    {
        var level = Rig.Open(template).Start();
        // Story and job are set before GameOver, which settles both.
        Game.Game.GameManager.convGoTo = story;
        (Rig.Stats.Market.JobResource, Rig.Stats.Market.JobAmount) = (eResource.Money, 20);

        level.GameOver(won);

        Assert.Equal(next, level.finishCombatScreen.returnLevel);
        Assert.Equal(paid ? 20 : 0, Rig.Stats.Market.JobAmount);
    }

    [Fact]
    public void TheGraveyardsPackageOpensTheExitEvenInAFightThatIsNotSaved()
    {
        var level = Rig.Open("GraveyardTemplate").Start();
        var graveyard = Game.Showing<Graveyard>()!;
        Assert.Null(Game.Showing<GraveyardExit>());

        Rig.Player.PlaceAt(graveyard.goal.Node.XY);
        Game.Step(2);
        // Taking the package only opens the exit; the fight goes on until the player stands there.
        Assert.True(level.IsRunning && Game.Shows("Escape!"));
        Rig.Player.PlaceAt(graveyard.exit.Node.XY);
        Game.Step(2);

        Assert.Equal("graveyardWinScreen", level.finishCombatScreen.Page);
    }

    [Fact]
    public void MoreCansThanAreOwedStillWin()
    {
        var level = Rig.OpenField().Start();
        (Rig.Player.ItemsToCollect, Rig.Player.carryingFuel) = (1, 2);

        // One can is owed and two are handed in, so the win must not hang on the count landing
        // exactly on zero.
        Rig.Player.DropOffFuel();

        Assert.True(level.Outcome.Won);
    }

    [Fact]
    public void AWinCreditsOneBossAndGivesEveryUnlock()
    {
        var level = Rig.OpenField().Start();
        // The bear is already beaten. Of the bosses announced, only the dog, the last, is credited
        // with the win, while the UFO's car is unlocked all the same.
        Rig.Stats.BearBossWin = true;
        foreach (var boss in new[] { eBoss.UFO, eBoss.Bear, eBoss.Dog })
            level.Bosses.Announce(boss);

        level.GameOver(true);

        Assert.Equal(
            (true, false, true),
            (Rig.Stats.DogBossWin, Rig.Stats.AlienBossWin, Rig.Stats.carUnlocks[(int)eCar.UFO])
        );
    }

    [Fact]
    public void ARobberyTakesThreeKindsAndListsOnlyWhatWasThere()
    {
        Rig.OpenField();
        (Rig.Stats.ammo, Rig.Stats.food, Rig.Stats.fuel) = (4, 500, 0);

        // Scripted draws fix the kinds taken and their order. Fuel is among them but was at zero,
        // so the text has a heading and two lines: ammunition, then food.
        Game.World.Random.Script(0, 0, 1, 2);
        var lines = Robbery.Commit(Rig.Stats).Split('\n');

        Assert.Equal(3, lines.Length);
        Assert.StartsWith("4 ", lines[1]);
        Assert.StartsWith($"{500 - Rig.Stats.food} ", lines[2]);
        Assert.Equal((0, 0), (Rig.Stats.ammo, Rig.Stats.fuel));
    }
}
