/*
 * Checks what sets an endless run apart: the rolled pairs of destinations, their generated names,
 * the starting loadouts and the modifiers. A pair is rolled when no readable record is stored and
 * read back otherwise, so tests that need many rolls delete the record in between. The constructor
 * turns endless mode on before a test starts.
 */
using Quobble.Game.Core;
using Quobble.Game.Frontend.Endless;
using Quobble.Game.Travel.Endless;
using Quobble.Game.Travel.Events;
using Quobble.Tests.Core;

namespace Quobble.Tests.Travel;

public sealed class EndlessRouteTests
{
    private const string Key = "TravelEndless1";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no stats or stored records
    /// carry over.
    /// </summary>
    private readonly RunRig rig = new();

    public EndlessRouteTests() => rig.Stats.Endless = true;

    private Stats Stats => rig.Stats;

    [Theory]
    [InlineData(0, false, 150, 499)]
    [InlineData(2000, true, 100, 399)]
    [InlineData(2001, false, 200, 599)]
    [InlineData(7000, true, 250, 699)]
    public void LegsGrowWithTheMilesAndRadiatedOnesAreShorter(int distance, bool closer, int least, int most)
    {
        Stats.distance = distance;
        Stats.EndlessModifiers.FindModifier(Modifiers.CloserLandmarks)!.bOn = closer;
        var places = RollMany(2000);
        // A radiated leg is 50 miles shorter, so adding 50 back puts both kinds in the same range.
        // The lowest and highest roll must both turn up exactly, which is why so many are drawn.
        var rolls = places.Select(place => place.Miles + (place.IsRadiated ? 50 : 0)).ToList();
        Assert.Equal((least, most), (rolls.Min(), rolls.Max()));
        // 2000 pairs make 4000 places, so about a quarter are radiated.
        Assert.InRange(places.Count(place => place.IsRadiated), 900, 1100);
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 800)]
    public void CitiesAndTownsTendToTakeTurns(bool atCity, int citiesInAThousand)
    {
        Stats.EndlessCity = atCity;
        // 500 pairs make the thousand places that the expected figure refers to.
        Assert.InRange(RollMany(500).Count(place => place.IsCity), citiesInAThousand - 50, citiesInAThousand + 50);
    }

    [Fact]
    public void APairIsStoredAsItIsRolled()
    {
        // The last two numbers are the legs: 320 stays as it is, while 230 becomes 180 because the
        // second place is radiated. The record holds city, miles and radiated for each place, then
        // both names.
        Stats.Random.Script(0.9f, 0.1f, 0.5f, 0.8f, 320, 230);
        var rolled = new EndlessDestinations(Stats).Current();
        Assert.Equal($"True~320~False~False~180~True~{rolled[0].Name}~{rolled[1].Name}~", rig.Store[Key]);
        Assert.Equal(rolled, new EndlessDestinations(Stats).Current());
    }

    /// <summary>
    /// Letter case and extra fields are tolerated. A missing final separator, miles that are no
    /// number and negative miles cause a new roll, which also replaces the stored record.
    /// </summary>
    [Theory]
    [InlineData("true~320~FALSE~False~180~True~A~B~extra~", true)]
    [InlineData("True~320~False~False~180~True~A~B", false)]
    [InlineData("True~far~False~False~180~True~A~B~", false)]
    [InlineData("True~320~False~False~-5~True~A~B~", false)]
    public void ARecordThatCannotBeReadIsRolledAgain(string record, bool isKept)
    {
        rig.Store[Key] = record;
        Assert.Equal(
            isKept,
            new EndlessDestinations(Stats).Current()[0] == new EndlessDestination("A", true, 320, false)
        );
        Assert.Equal(isKept, rig.Store[Key] == record);
    }

    [Theory]
    [InlineData(true, "Appleton", new[] { 1, 0.1f })]
    [InlineData(true, "New Las Apple", new[] { 7, 1, 0.09f })]
    [InlineData(false, "Meadows of Apple", new[] { 7, 0.09f })]
    [InlineData(false, "New Appleside", new[] { 20, 0.009f })]
    public void ANameIsANounInAForm(bool isCity, string name, float[] draws)
    {
        var names = new NameGenerator(Stats.Content, Stats.Random);
        // The first draw picks the noun by its index, looked up here so that the word list may be
        // reordered; the remaining draws choose the form.
        Stats.Random.Script([names.NounList.ToList().IndexOf("apple"), .. draws]);
        Assert.Equal(name, names.GenerateNewName(isCity));
    }

    [Fact]
    public void EveryLoadoutCanBeUnlockedAndGivesNoMoreOrLessThanItLists()
    {
        var loadouts = Loadout.All(Stats.Content);
        Assert.Equal(0, loadouts[0].requiredBounties);
        foreach (var loadout in loadouts)
        {
            string[] named = [loadout.carUpgrade1, loadout.carUpgrade2, loadout.combatTech1, loadout.combatTech2];
            // Parts are counted once per slot, so two parts competing for one slot would fall
            // short of the names listed, as would a misspelt name.
            var known = loadout.Parts(Stats).DistinctBy(part => part.slot).Count() + loadout.Techniques(Stats).Count();
            Assert.Equal(named.Count(name => name != ""), known);
            Assert.InRange(known, 0, 2);
            Assert.InRange(loadout.requiredBounties, 0, Stats.SkullInfo.List.Count);
        }
    }

    [Fact]
    public void FortitudeHalvesSicknessAndDeepSleepersHealMore()
    {
        var (sickness, healing) = Measure();
        Stats.EndlessModifiers.FindModifier(Modifiers.Fortitude)!.bOn = true;
        Stats.EndlessModifiers.FindModifier(Modifiers.DeepSleeper)!.bOn = true;
        Assert.Equal((sickness / 2, healing + 3), Measure());

        (float Sickness, float Healing) Measure()
        {
            // Health is put back to 50 before each measurement, so the second result does not
            // build on the first.
            Stats.players[1].health = 50;
            Stats.IncrementHealth(eTimeChange.Rest);
            return (new MapEvents(Stats).WeightOf(eEvent.Sickness), Stats.players[1].health - 50);
        }
    }

    private List<EndlessDestination> RollMany(int pairs)
    {
        List<EndlessDestination> places = [];
        for (; pairs > 0; pairs--)
        {
            // Without this the next object would read the stored pair back and no new one would be
            // rolled.
            rig.Store.Remove(Key);
            places.AddRange(new EndlessDestinations(Stats).Current());
        }
        return places;
    }
}
