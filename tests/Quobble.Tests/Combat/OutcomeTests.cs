using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class OutcomeTests : IDisposable
{
    private const string Bitten = "You were attacked by a zombie while scavenging and have been injured. ";

    private readonly FightRig rig = new();

    private Journey Game => rig.Journey;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true, 40, 0, 0, 0, 40, "You found 40 oz. of food while scavenging.")]
    [InlineData(
        true,
        600,
        0,
        0,
        1,
        250,
        "You found 600 oz. of food while scavenging. But you were only able to carry 250 oz. back.\n\nYou also found 1 medkits."
    )]
    [InlineData(
        true,
        0,
        2,
        5,
        1,
        0,
        "You found 0 oz. of food while scavenging.\n\nYou also found 5 dollars\n& 2 scrap & 1 medkits."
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
        var level = rig.Open("ScavengeTemplate").Start();
        level.AddItem(ItemType.Item_Food, food);
        level.AddItem(ItemType.Item_Scrap, scrap);
        level.AddItem(ItemType.Item_Money, money);
        level.AddItem(ItemType.Item_Medkit, medkits);

        level.GameOver(won);
        level.GameOver(won);
        level.GameOver(!won);

        Assert.Contains(text, Game.Texts);
        Assert.Equal((100 + kept, won ? 100 : 100 + level.DamageDone), (rig.Stats.food, rig.Stats.Leader.health));
    }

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
        var level = rig.Open(template).Start();
        Game.Game.GameManager.convGoTo = story;
        (rig.Stats.Market.JobResource, rig.Stats.Market.JobAmount) = (eResource.Money, 20);

        level.GameOver(won);

        Assert.Equal(next, level.finishCombatScreen.returnLevel);
        Assert.Equal(paid ? 20 : 0, rig.Stats.Market.JobAmount);
    }

    [Fact]
    public void TheGraveyardsPackageOpensTheExitEvenInAFightThatIsNotSaved()
    {
        var level = rig.Open("GraveyardTemplate").Start();
        var graveyard = Game.Showing<Graveyard>()!;
        Assert.Null(Game.Showing<GraveyardExit>());

        rig.Player.PlaceAt(graveyard.goal.Node.XY);
        Game.Step(2);
        Assert.True(level.IsRunning && Game.Shows("Escape!"));
        rig.Player.PlaceAt(graveyard.exit.Node.XY);
        Game.Step(2);

        Assert.Equal("graveyardWinScreen", level.finishCombatScreen.Page);
    }

    [Fact]
    public void MoreCansThanAreOwedStillWin()
    {
        var level = rig.OpenField().Start();
        (rig.Player.ItemsToCollect, rig.Player.carryingFuel) = (1, 2);

        rig.Player.DropOffFuel();

        Assert.True(level.Outcome.Won);
    }

    [Fact]
    public void AWinCreditsOneBossAndGivesEveryUnlock()
    {
        var level = rig.OpenField().Start();
        rig.Stats.BearBossWin = true;
        foreach (var boss in new[] { eBoss.UFO, eBoss.Bear, eBoss.Dog })
            level.Bosses.Announce(boss);

        level.GameOver(true);

        Assert.Equal(
            (true, false, true),
            (rig.Stats.DogBossWin, rig.Stats.AlienBossWin, rig.Stats.carUnlocks[(int)eCar.UFO])
        );
    }

    [Fact]
    public void ARobberyTakesThreeKindsAndListsOnlyWhatWasThere()
    {
        rig.OpenField();
        (rig.Stats.ammo, rig.Stats.food, rig.Stats.fuel) = (4, 500, 0);

        Game.World.Random.Script(0, 0, 1, 2);
        var lines = Robbery.Commit(rig.Stats).Split('\n');

        Assert.Equal(3, lines.Length);
        Assert.StartsWith("4 ", lines[1]);
        Assert.StartsWith($"{500 - rig.Stats.food} ", lines[2]);
        Assert.Equal((0, 0), (rig.Stats.ammo, rig.Stats.fuel));
    }
}
