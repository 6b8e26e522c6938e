/*
 * Runs choices and command strings on pages of the shipped book and checks what they do to the
 * party, the car and the text. Each test opens its page on a new StoryTable and scripts the random
 * draws where the outcome depends on them. A command string is a row of words joined by
 * underscores, run from left to right, and Stored keeps what was drawn for later text and
 * commands.
 */
using Quobble.Game.Core;

namespace Quobble.Tests.Stories;

public sealed class StoryTests : IDisposable
{
    private readonly StoryTable table = new();

    private Stats Stats => table.Stats;

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheCompanionWhoIsNamedIsTheOneWhoIsTraded()
    {
        var story = table.Open("1b");
        // The draw is among the companions only, so 2 means Otis, after Dev and June.
        Stats.Random.Script(2);
        story.Choice(0);
        Assert.Equal("Trade Otis for 500 food", story.InsertStored(story.currentPOI.choice[0]));

        story.Choice(0);

        Assert.Equal(500, Stats.food);
        Assert.Equal("Otis", Assert.Single(Stats.players, member => member.IsDead).playerName);
        Assert.Contains("You tell Otis", story.InsertStored(story.currentPOI.text));
    }

    [Fact]
    public void NamesThatLookLikePlaceholdersAreLeftAlone()
    {
        (Stats.players[1].playerName, Stats.players[2].playerName) = ("%p", "%1[car]");
        Stats.carType = eCar.Jaguar;
        var story = table.Open("6a");
        Stats.Random.Script(0);

        // Names are put in once and not searched again, so a member called "%p" stays "%p" and the
        // brackets in "%1[car]" are not turned into the car.
        Assert.Equal("%p, %p, %1[car], jag", story.InsertStored("%p, %1, %2, [car]"));
    }

    [Fact]
    public void ThePageThatDrawsAResourceDoesNotYetKnowItsAmount()
    {
        var story = table.Open("8a");
        Stats.Random.Script(4, 2);

        // The same text is filled in twice: the amount still reads 0 the first time and the
        // scripted 2 the second. Neither puts medkits in the party's hands.
        Assert.Equal("medkits 0", story.InsertStored("%r %a"));
        Assert.Equal("medkits 2", story.InsertStored("%r %a"));
        Assert.Equal(0, Stats.medkit);
    }

    [Fact]
    public void ALeaderWhoIsAloneIsNeverTakenForTheCompanion()
    {
        foreach (var member in Stats.players[1..])
            member.Kill();
        var story = table.Open("6a");

        // With no companion alive "%" stands for nobody, so the command must pass over the leader.
        story.Run("Player_%_Kill");

        Assert.True(Stats.PlayerOneAlive());
        Assert.Equal("somebody", story.InsertStored("%p"));
    }

    [Fact]
    public void CommandsChangeThePartyAndTheCar()
    {
        Stats.players[4].Kill();
        Stats.CarHealth = 40;
        var story = table.Open("2d");

        story.Run(
            "Player_All_Health_-30_Player_2_Health_100_Player_0_Dysentery_Car_Health_25_Special_Baby_CarUpgrade_%"
        );

        // Everyone alive drops from 100 to 70, the dead member stays at 0 and does not go below,
        // and member 2 then gains 100 but stops at 100.
        Assert.Equal([70, 70, 100, 70, 0], Stats.players.Select(member => member.health));
        Assert.Equal(
            (eCondition.Sick, "dysentery", 6),
            (Stats.Leader.condition, Stats.Leader.sickness, Stats.Leader.sicknessTerm)
        );
        Assert.Equal((65, true), (Stats.CarHealth, Stats.Baby));
        Assert.True(Stats.IsFitted(story.Stored.carUpgrade!.name));
    }

    [Fact]
    public void ARangeIncludesBothItsEnds()
    {
        var story = table.Open("10f");
        HashSet<int> drawn = [];
        // With even draws from three values, the chance that 40 of them miss one is below one in a
        // million.
        for (var i = 0; i < 40; i++)
        {
            story.Run("Car_Health_3,5");
            drawn.Add(story.Stored.amount);
        }
        Assert.Equal([3, 4, 5], drawn.Order());
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void APriceMustBeInHand(int money, bool open)
    {
        Stats.money = money;
        // Choice 3 on this page costs 100, and having exactly the price is enough.
        Assert.Equal(open, table.Open("2d").CheckSpending(3));
    }

    [Theory]
    [InlineData("25a", 0)]
    [InlineData("9d", 0)]
    public void NoChoiceCountsOnceTheWayOutIsTaken(string page, int choice)
    {
        var story = table.Open(page);
        story.Choice(choice);
        var paid = Stats.GetResource(story.Stored.resource);

        // Once the story is over, neither a second choice nor a direct command may pay again or
        // move to another page.
        story.Choice(choice);
        story.Run("GoTo_1a");

        Assert.Equal((paid, page), (Stats.GetResource(story.Stored.resource), story.currentPOI.ID));
    }

    [Fact]
    public void AFightReturnsToItsPageWithTheSameMemberAndLootAndIsNotSaved()
    {
        var before = table.Open("1b");
        before.Choice(0);
        before.Choice(4);
        Assert.Equal(
            ("Combat", "ShootoutTemplate"),
            (table.Manager.LastLevel, Stats.CurrentCombatTemplate!.MethodName)
        );
        Assert.Equal("", Stats.CurrentCombat);
        Assert.Same(before.Stored.player, table.Manager.TargetPlayer);
        // The loot is handed over before the fight begins, not on the return from it.
        Assert.Equal(before.Stored.amount, Stats.GetResource(before.Stored.resource));

        // Builds a new story from what the manager kept during the fight. Taking it up also clears
        // the manager's page and player, so they cannot leak into a later conversation.
        var after = table.Resume();

        Assert.Equal("1h", after.currentPOI.ID);
        Assert.Equal(before.InsertStored("%p %a %r"), after.InsertStored("%p %a %r"));
        Assert.Equal(("", null), (table.Manager.convGoTo, table.Manager.convPlayer));
    }

    [Theory]
    [InlineData("Goto_6b", "Error: Goto", 1)]
    [InlineData("Player_7_Kill", "Error: Player", 1)]
    [InlineData("Resource_Food_lots", "Error: Resource", 1)]
    [InlineData("Combat_Pillows", "ERROR: combat Pillowsnot recognized", 11)]
    [InlineData("Special_Pony", "ERROR: special Ponynot recognized", 11)]
    public void ABadCommandIsReportedAndOnlyAnUnreadableOneStopsTheRest(string command, string error, int scrap)
    {
        var story = table.Open("6a");

        // The scrap on either side shows how far the run got: 1 means it stopped at the bad
        // command, 1 + 10 = 11 means it went on. A command that cannot be read stops the rest; one
        // that reads well but names something unknown is only reported.
        story.Run($"Resource_Scrap_1_{command}_Resource_Scrap_10");

        Assert.Contains(error, Assert.Single(table.Errors));
        Assert.Equal((scrap, false), (Stats.scrap, story.IsOver));
    }
}
