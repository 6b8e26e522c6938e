/*
 * Checks the run-wide rules in Stats: resources and losses, car parts, unlocks, high scores,
 * fights and combat training. Tests act on the rig's Stats, which starts with 500 food and 10
 * fuel, then compare the resulting state with what the rig noted, such as saves, messages,
 * achievements, banners and scenes. Those notes are in call order, so moving a step can change the
 * expected list.
 */
using Quobble.Game.Core;

namespace Quobble.Tests.Core;

public sealed class StatsTests
{
    private readonly RunRig rig = new();

    private Stats Stats => rig.Stats;

    /// <summary>
    /// Food is held whole, so 500 - 2.5 gives 497, while fuel keeps its half at 7.5 and only
    /// GetResource cuts it to 7.
    /// </summary>
    [Theory]
    [InlineData(eResource.Food, 10.7f, 510)]
    [InlineData(eResource.Food, -2.5f, 497)]
    [InlineData(eResource.Food, -900, 0)]
    [InlineData(eResource.Fuel, -2.5f, 7.5f)]
    public void GivingRoundsDownStopsAtNoneAndSaves(eResource kind, float amount, float held)
    {
        Assert.Equal(held, Stats.GiveResource(kind, amount, true));
        Assert.Equal(((int)held, 1), (Stats.GetResource(kind), rig.RunSaves));
    }

    /// <summary>
    /// The account names what was really lost: taking 3 from a stock of 1 tells of 1 medkit.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "\n1 medkit")]
    [InlineData(5, 1, "\n1 medkit")]
    [InlineData(5, 2, "\n2 medkits")]
    [InlineData(0, 2, "")]
    public void ALossIsToldInWhatWasThereToTake(int held, int taken, string account)
    {
        Stats.medkit = held;
        Assert.Equal(account, SupplyLoss.Inflict(Stats, eResource.Medkit, taken, flush: false));
    }

    [Fact]
    public void AGiftOfABrokenPartIsFittedFirst()
    {
        Stats.BreakCarPart(eResource.Tire);
        // A negative gift repairs nothing. Of the 3 tires given next, one goes on the car and 2
        // stay in stock.
        Stats.GiveResource(eResource.Tire, -1, true);
        Assert.True(Stats.BrokenCarParts());

        Stats.GiveResource(eResource.Tire, 3, true);
        Assert.Equal((false, 2), (Stats.BrokenCarParts(), Stats.tire));
        Assert.Equal(["You install your new tire."], rig.Messages);
    }

    [Fact]
    public void MarkersAreNeverStock()
    {
        Assert.Equal(0, Stats.GiveResource(eResource.Time, 5, true));
        Assert.Equal(0, Stats.GiveResource(eResource.Nothing, 5, true));
        // An unknown name comes back as Nothing and is logged, instead of throwing.
        Assert.Equal(eResource.Nothing, Stats.GetResourceString("Fuel"));
        Assert.Equal(["Error in GiveResouces", "Error in GetResourceString: Fuel"], rig.Log.Errors);
        Assert.Equal(0, rig.RunSaves);
    }

    [Fact]
    public void APartForATakenSlotWaitsAndFullSlotsThirdBreaksAndRichesAreAchievements()
    {
        // One part from each slot fills the car, so whatever is offered next finds its slot taken
        // and waits as PendingCarPart.
        foreach (var part in Stats.CarUpgrades.List.DistinctBy(part => part.slot))
            Stats.AttemptGiveCarUpgrade(part);
        var offered = Stats.GetRandomCarUpgrade();
        Stats.AttemptGiveCarUpgrade(offered);
        Assert.Same(offered, Stats.PendingCarPart);
        Assert.False(Stats.IsFitted(offered.name));

        for (var i = 0; i < 3; i++)
            Stats.BreakCarPart(eResource.Muffler);
        Stats.GiveResource(eResource.Money, 999, true);
        Stats.GiveResource(eResource.Money, 1, true);
        Assert.Equal(
            [EAchievementNames.ACH_PimpYourCar, EAchievementNames.ACH_ThisCarsLemon, EAchievementNames.ACH_FatCat],
            rig.Achievements
        );
    }

    [Fact]
    public void TheSaucerUnlocksNothingButTheAnglersSkin()
    {
        Stats.carType = eCar.UFO;
        Stats.UnlockSkin(eSkin.TheKing);
        Stats.CarTypeInfo.UnlockCar(eCar.Jaguar);
        // Catching every kind of fish unlocks TheStranger even in the saucer, where the two direct
        // unlocks above raise no banner.
        for (var fish = 0; fish < RunRecord.FishKinds; fish++)
            Stats.CatchFish(fish);
        Assert.Equal([eSkin.TheStranger], rig.Banners);

        Stats.carType = eCar.Hummer;
        Stats.UnlockSkin(eSkin.TheSurvivor);
        // The count of four also covers skins that were open before this test unlocked any.
        Assert.Equal(4, Stats.skinUnlocks.Count(unlocked => unlocked));
    }

    /// <summary>
    /// A new 80 takes index 2 and pushes the old 80 down, a 10 takes the last place from its equal,
    /// and a 9 is not listed.
    /// </summary>
    [Theory]
    [InlineData(80, 2)]
    [InlineData(10, 9)]
    [InlineData(9, -1)]
    public void AScoreRanksAboveItsEquals(int score, int rank)
    {
        Stats.EasyScores = [100, 90, 80, 70, 60, 50, 40, 30, 20, 10];
        Stats.NewHighScore("Ann", score, Stats.EasyNames, Stats.EasyScores);
        Assert.Equal(rank, Array.IndexOf(Stats.EasyNames, "Ann"));
        Assert.Equal(Stats.EasyScores.OrderDescending(), Stats.EasyScores);
    }

    /// <summary>
    /// A waiting story, as in the last row, still opens the fight but leaves it unrecorded and the
    /// run unsaved. When a fight is already on, TravelTemplate goes through CombatLoadBuffer
    /// instead of Combat.
    /// </summary>
    [Theory]
    [InlineData("HealTemplate", true, "", "CloseEncounter", "HealTemplate")]
    [InlineData("TravelTemplate", false, "", "Combat", "TravelTemplate")]
    [InlineData("TravelTemplate", true, "", "CombatLoadBuffer", "TravelTemplate")]
    [InlineData("TravelTemplate", false, "Done", "Combat", "")]
    public void AFightIsSavedUnlessAStoryWaitsForIt(string name, bool inFight, string story, string scene, string saved)
    {
        (rig.InFight, rig.convGoTo) = (inFight, story);
        Stats.LaunchCombat(Stats.CombatTemplate.Named(name));
        Assert.Equal((scene, saved, saved != ""), (rig.Scenes.Single(), Stats.CurrentCombat, rig.RunSaves > 0));
    }

    /// <summary>
    /// The second name finds no saved fight, so a scavenging one with 16 zombies is used and one
    /// error is logged.
    /// </summary>
    [Theory]
    [InlineData("MediumDefendTemplate", CombatTypeOverride.Combat_Defend, 20, 0)]
    [InlineData("TutorialTravelTemplate", CombatTypeOverride.Combat_Scavenging, 16, 1)]
    public void ASavedFightResumesByNameOrElseAsScavenging(
        string name,
        CombatTypeOverride kind,
        int zombies,
        int errors
    )
    {
        Stats.LaunchCombat(name);
        var fight = Stats.CurrentCombatTemplate!;
        Assert.Equal((kind, zombies, errors), (fight.CombatType, fight.NumTotalZombies, rig.Log.Errors.Count));
        Assert.Equal(LocationType.LOC_City, fight.EnvironmentType);
    }

    [Fact]
    public void ANameListNeedsACommaAfterEachAndTouchesNoOtherGame()
    {
        Stats.CombatTraining.ParseCombatTechs("Body Armor,,Juggling,Faster Reload,Action Hero");
        // Juggling is not a known technique and Action Hero lacks its closing comma, so both are
        // dropped. The rest come out in a fixed order, not in that of the input.
        Assert.Equal("Faster Reload,Body Armor,", Stats.CombatTraining.GetSaveString());
        Assert.Equal("", new RunRig().Stats.CombatTraining.GetSaveString());
    }
}
