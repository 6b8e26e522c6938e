/*
 * Checks how skull progress is counted, earned, saved and loaded, and how unlock banners queue.
 * The constructor makes the run endless, as progress counts only then. SkullInfo keeps its record
 * through the rig's SetString, so tests read it from Store or put one there before calling Load.
 */
using Quobble.Game.Core;

namespace Quobble.Tests.Core;

public sealed class SkullTests
{
    private readonly RunRig rig = new();

    public SkullTests() => rig.Stats.Endless = true;

    private SkullInfo Skulls => rig.Stats.SkullInfo;

    [Fact]
    public void OnlyActiveSkullsOfAnEndlessRunCount()
    {
        // The last skull is not yet in one of the five slots, so it cannot progress. The empty
        // Store at the end shows that none of the three attempts was saved.
        Skulls.Increment(Skulls.List[^1].type, 9999, true);
        Skulls.Increment(eSkull.None, true);
        rig.Stats.Endless = false;
        Skulls.Increment(Skulls.List[0].type, 9999, true);
        Assert.Empty(rig.Store);
    }

    [Fact]
    public void EarningAlwaysSavesAndRefillsTheSlotFromNothing()
    {
        Skulls.Increment(Skulls.List[2].type, 2, save: false);
        Skulls.Increment(Skulls.List[1].type, 9999, save: false);

        var reloaded = new RunRig();
        reloaded.SetString(SkullInfo.SaveKey, rig.Store[SkullInfo.SaveKey]);
        var skulls = reloaded.Stats.SkullInfo;
        skulls.Load();
        // The record is five slot progresses, each with a comma, then 40 digits, one per skull
        // with 1 for earned. The 2 made with save: false is in it because earning the second skull
        // wrote the whole record.
        Assert.Equal("0,2,0,0,0,01" + new string('0', 38), rig.Store[SkullInfo.SaveKey]);
        Assert.Equal(
            ((int[])[0, 2, 3, 4, 5]).Select(i => skulls.List[i]),
            skulls.ActiveSkulls.Select(slot => slot.skull)
        );
        Assert.Equal(2, skulls.ActiveSkulls[1].progress);
    }

    [Fact]
    public void TheCarComesWithTheVeryLastSkull()
    {
        foreach (var skull in Skulls.List)
        {
            // Checked before each skull is earned, so an unlock after the 39th would already fail.
            Assert.False(rig.Stats.carUnlocks[(int)eCar.Gorsedge]);
            Skulls.Set(skull.type, skull.goal, false);
        }
        Assert.True(rig.Stats.carUnlocks[(int)eCar.Gorsedge]);

        // The slots left empty are not there to be counted.
        Skulls.Increment(eSkull.None, 5, true);
        Assert.All(Skulls.ActiveSkulls, slot => Assert.Equal((eSkull.None, 0), (slot.type, slot.progress)));
    }

    /// <summary>
    /// An unreadable progress number leaves the 40 earned skulls standing, but one digit too few
    /// loses them all.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,4,5,6,7,", 40, "", 40)]
    [InlineData("1,x,3,4,5,", 40, "We're sorry, one of your skull's progress was corrupted.", 40)]
    [InlineData("1,x,y,4,5,", 40, "We're sorry, some of your skulls progress was corrupted.", 40)]
    [InlineData("1,2,3,4,5,", 39, "We're sorry, some of your skulls progress was corrupted.", 0)]
    public void ADamagedRecordIsReported(string progress, int digits, string error, int earned)
    {
        rig.SetString(SkullInfo.SaveKey, progress + new string('1', digits));
        Skulls.Load();
        Assert.Equal((error, earned), (Skulls.SkullLoadError, Skulls.GetSkullCount()));
    }

    [Fact]
    public void BannersTakeTurnsWithSkullsLastAndRepeatsDropped()
    {
        var unlocks = rig.Stats.Unlocks;
        unlocks.QueuePopup(eSkull.Talk);
        unlocks.QueuePopup(eSkull.Talk);
        unlocks.QueuePopup(eSkull.Trade);
        unlocks.QueuePopup(EAchievementNames.ACH_Medic);
        unlocks.QueuePopup(eCar.UFO);
        unlocks.TriggerNextPopup();
        unlocks.TriggerNextPopup();
        unlocks.QueuePopup(EAchievementNames.ACH_Medic);
        unlocks.TriggerNextPopup();
        unlocks.TriggerNextPopup();
        // Medic and UFO pass Trade, which was queued before them; the second Talk and the second
        // Medic add no banner.
        Assert.Equal([eSkull.Talk, EAchievementNames.ACH_Medic, eCar.UFO, eSkull.Trade], rig.Banners);
        Assert.True(unlocks.NoPopups);
    }
}
