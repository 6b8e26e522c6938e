/*
 * Checks which looks PartyLooks puts in the car, and what number it makes of them, as seats die
 * and Gorsetts comes aboard.
 */
using Quobble.Game.Core;

namespace Quobble.Tests.Core;

public sealed class PartyLooksTests
{
    private readonly RunRig rig = new();

    /// <summary>Dead seats are left out; the leader drives in every run, since a run ends with its leader.</summary>
    [Theory]
    [InlineData(new int[0], false, new[] { 0, 1, 2, 3, 4 }, 54321)]
    [InlineData(new[] { 2 }, false, new[] { 0, 1, 3, 4 }, 5421)]
    [InlineData(new[] { 1, 3, 4 }, false, new[] { 0, 2 }, 31)]
    [InlineData(new[] { 1, 2, 3, 4 }, false, new[] { 0 }, 1)]
    [InlineData(new[] { 2, 3, 4 }, true, new[] { 0, PartyLooks.Gorsetts }, 61)]
    public void TheCarCarriesTheLivingInTheirOwnLooks(int[] dead, bool gorsettsAboard, int[] riders, int crew)
    {
        foreach (var seat in dead)
            rig.Stats.players[seat].Kill();
        if (gorsettsAboard)
            (rig.Stats.bTutorial, rig.Stats.StoredTutorialPlayerName) = (true, "Bo");

        Assert.Equal(riders, PartyLooks.Riders(rig.Stats));
        // Crew writes each rider's look plus one as a decimal digit, first rider in the units:
        // riders 0 and 2 give 1 + 3 * 10 = 31.
        Assert.Equal(crew, PartyLooks.Crew(rig.Stats));
    }

    /// <summary>
    /// With Bo stored, the tutorial flag decides whether seat 1 shows Gorsetts; seat 2 keeps its
    /// own look in every row.
    /// </summary>
    [Theory]
    [InlineData(false, "", 1)]
    [InlineData(true, "", 1)]
    [InlineData(true, "Bo", PartyLooks.Gorsetts)]
    [InlineData(false, "Bo", 1)]
    public void GorsettsTakesTheFirstFriendsLookOnlyWhileHeHasTheSeat(bool tutorial, string stored, int look)
    {
        (rig.Stats.bTutorial, rig.Stats.StoredTutorialPlayerName) = (tutorial, stored);
        Assert.Equal(look, PartyLooks.Look(rig.Stats, 1));
        Assert.Equal(2, PartyLooks.Look(rig.Stats, 2));
    }
}
