/*
 * Checks which stories the party may be given, how they are drawn without repeats, and how faulty
 * requirements are reported. Each test has its own game through StoryTable, with a store that
 * reads the same stats the test changes.
 */
using Quobble.Game.Core;
using Quobble.Game.Stories;

namespace Quobble.Tests.Stories;

public sealed class POIinfoTests : IDisposable
{
    private readonly StoryTable table = new();
    private readonly POIinfo store;

    /// <summary>
    /// Just enough to bar no story with a healthy companion: 49 food bars story 4, and no ammo bars
    /// story 5.
    /// </summary>
    public POIinfoTests()
    {
        store = new POIinfo(table.Stats);
        (table.Stats.food, table.Stats.ammo) = (50, 1);
    }

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(50, 1, eCondition.Healthy, "")]
    [InlineData(49, 1, eCondition.Healthy, "4")]
    [InlineData(50, 0, eCondition.Healthy, "5")]
    [InlineData(50, 1, eCondition.Sick, "1 3 6 7 12 28")]
    public void AStoryNeedsWhatItWillAskFor(int food, int ammo, eCondition lastCompanion, string barred)
    {
        (table.Stats.food, table.Stats.ammo) = (food, ammo);
        // Leaves the leader and one companion, whose condition then decides the stories that need
        // a healthy one.
        foreach (var member in table.Stats.players[2..])
            member.Kill();
        table.Stats.players[1].condition = lastCompanion;

        // Stories count from 1 and headers from 0, so story 4 is header 3.
        var stories = Enumerable.Range(1, 28).Where(story => !store.MeetsRequirements(store.POIHeaders[story - 1]));

        Assert.Equal(barred, string.Join(' ', stories));
    }

    [Fact]
    public void NoStoryRepeatsUntilAllThatCanStartHaveBeenSeenAndThatSurvivesACrash()
    {
        // Without food story 4 is barred, so 27 draws must all differ. The next 40 may repeat, but
        // only among those 27.
        table.Stats.food = 0;
        var first = Enumerable.Range(0, 27).Select(_ => Pick()).ToHashSet();
        Assert.Equal(27, first.Count);
        Assert.Subset(first, Enumerable.Range(0, 40).Select(_ => Pick()).ToHashSet());

        using var reopened = table.Journey.Restart(crash: true);
        reopened.WaitUntilReady();
        Assert.Equal(Enumerable.Range(1, 28).Select(story => story != 4), reopened.Game.Stats.pois);
    }

    [Fact]
    public void EveryStorysRequirementMakesSense()
    {
        store.CheckAll();
        Assert.Empty(table.Errors);
    }

    [Theory]
    [InlineData("Resource_Gold_1", "Error in resource requirements: Gold")]
    [InlineData("Resource_Food", "Error in requirements: Resource")]
    public void ARequirementThatMakesNoSenseIsReportedAndNotMet(string requirement, string error)
    {
        Assert.False(store.MeetsRequirements(new POIHeader(requirement)));
        Assert.Contains(error, Assert.Single(table.Errors));
    }

    /// <summary>
    /// A draw also marks its story as seen, so every call changes what the next can return.
    /// </summary>
    private string Pick() => store.POIList[store.GetRandomIndex()].ID;
}
