/*
 * Checks the odds, losses, messages and saving of getting past a horde. `FordingState` describes
 * the horde and the chosen approach, `Crossing` works out the chance from it when constructed, and
 * `Calculate` takes one roll, changes `Stats` and writes the message. Most outcome tests go
 * through `CrossTheWorstHorde`, which fixes the horde and scripts the roll, so only the approach,
 * the car's part or the party's state varies.
 */
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Tests.Core;

namespace Quobble.Tests.Ford;

public sealed class CrossingTests
{
    private readonly RunRig rig = new();

    private Stats Stats => rig.Stats;

    [Fact]
    public void TheHordeGrowsTowardMidnight()
    {
        var sizes = Enumerable
            .Range(0, 24)
            .Select(hour =>
            {
                // The state takes its horde size from the hour when it is constructed, so the time
                // has to be set first. The query is lazy, which keeps each hour paired with its
                // own state.
                Stats.time = hour;
                return (int)new FordingState(Stats).hordeSize;
            });

        // One digit per hour from midnight, each the number behind the size: 3 at hour 0, 0 at
        // hour 12, 3 again at hour 23.
        Assert.Equal("333222211100000111222233", string.Concat(sizes));
    }

    /// <summary>
    /// The second and third rows are the same horde: the odds are 0.34 for sneaking and 0.55 for
    /// fighting.
    /// </summary>
    [Theory]
    [InlineData(eHordeApproach.Sneak, eHordeSize.Small, eHordeDisposition.Docile, 0.87f)]
    [InlineData(eHordeApproach.Sneak, eHordeSize.Moderate, eHordeDisposition.Ravenous, 0.34f)]
    [InlineData(eHordeApproach.Fight, eHordeSize.Moderate, eHordeDisposition.Ravenous, 0.55f)]
    [InlineData(eHordeApproach.Fight, eHordeSize.Massive, eHordeDisposition.Agitated, 0.25f)]
    public void MoodHindersSneakingAndSizeFighting(
        eHordeApproach approach,
        eHordeSize size,
        eHordeDisposition mood,
        float chance
    )
    {
        // The initialiser replaces the size that the constructor took from the time of day.
        var horde = new FordingState(Stats)
        {
            hordeApproach = approach,
            hordeSize = size,
            hordeDisposition = mood,
        };

        Assert.Equal(chance, new Crossing(Stats, horde).successGate, tolerance: 0.0001f);
    }

    /// <summary>
    /// A roll of 1 misses the chance of 0.2, so success must come from the escort or the part. The
    /// muffler helps with sneaking only, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(eHordeApproach.Merc, null, "The mercenaries successfully")]
    [InlineData(eHordeApproach.Sneak, CarParts.NinjaMuffler, "Your Ninja Muffler")]
    [InlineData(eHordeApproach.Fight, CarParts.ChainsawWindows, "Your Chainsaw Windows")]
    [InlineData(eHordeApproach.Fight, CarParts.NinjaMuffler, "You were overrun")]
    public void OnlyAnEscortOrTheRightPartBeatsTheWorstRoll(eHordeApproach approach, string? part, string message)
    {
        rig.Fit(part);

        Assert.StartsWith(message, CrossTheWorstHorde(approach, roll: 1).Message);
    }

    /// <summary>
    /// With a chance of 0.2 the misses are 0.11, 0.31, 0.51 and 0.66. The first three steps add a
    /// kind of loss each; the last adds a death instead and costs the car more.
    /// </summary>
    [Theory]
    [InlineData(0.31f, 1, 96, false)]
    [InlineData(0.51f, 2, 88, false)]
    [InlineData(0.71f, 3, 80, false)]
    [InlineData(0.86f, 3, 74, true)]
    public void TheWiderTheMissTheMoreIsLost(float roll, int kinds, int carHealth, bool death)
    {
        (Stats.ammo, Stats.money) = (100, 100);

        var crossing = CrossTheWorstHorde(eHordeApproach.Fight, roll);

        // Ammo and money were raised to 100 so that they can be lost; food and fuel are compared
        // with what the party starts with.
        bool[] lost = [Stats.ammo < 100, Stats.money < 100, Stats.food < 500, Stats.fuel < 10];
        Assert.Equal((kinds, carHealth), (lost.Count(was => was), Stats.CarHealth));
        // The leader comes first in the list and is skipped, so the one who dies is a companion.
        Assert.Equal(death ? 1 : 0, Stats.players.Skip(1).Count(member => member.health == 0));
        // One line for the outcome, one for each kind lost, and one for a death.
        Assert.Equal(1 + kinds + (death ? 1 : 0), crossing.Message.Split('\n').Length);
    }

    [Fact]
    public void ALoneLeaderIsTakenAndOnlyWhatWasHeldIsListed()
    {
        (Stats.food, Stats.fuel) = (3, 0.5f);
        // With no companion left, the death that such a wide miss brings falls on the leader.
        foreach (var companion in Stats.players.Skip(1))
            companion.Kill();

        var lines = CrossTheWorstHorde(eHordeApproach.Sneak, roll: 1).Message.Split('\n');

        // Losses stop at what is held, so both supplies end at exactly 0 and not below.
        Assert.Equal((0, 0f, false), (Stats.food, Stats.fuel, Stats.PlayerOneAlive()));
        // The amount listed is the 3 that were really taken, and the struggle follows on the very
        // next line.
        Assert.StartsWith("3 ", lines[1]);
        Assert.StartsWith("In the resulting struggle, Ann was dragged from the station wagon", lines[2]);
    }

    /// <summary>
    /// What a crossing costs and counts reaches the disk with the horde behind the party, so that a restart neither
    /// crosses it again nor finds the losses taken and the horde still ahead.
    /// </summary>
    [Theory]
    [InlineData(eHordeApproach.Sneak, 0f, 1)]
    [InlineData(eHordeApproach.Sneak, 1f, 0)]
    [InlineData(eHordeApproach.Fight, 0f, 1)]
    [InlineData(eHordeApproach.Fight, 1f, 0)]
    [InlineData(eHordeApproach.Merc, 1f, 0)]
    public void ACrossingIsWrittenOnceWithTheHordeBehind(eHordeApproach approach, float roll, int steps)
    {
        Stats.LocationState = eLocationState.Leaving;

        CrossTheWorstHorde(approach, roll);

        // One write covers success and failure alike. The achievement is counted only when the
        // party gets through by itself, not when mercenaries do it.
        Assert.Equal(
            (eLocationState.Left, 1, steps),
            (Stats.LocationState, rig.Writes, rig.Achievements.Count(name => name == EAchievementNames.ACH_Fording))
        );
    }

    /// <summary>Either way through it has a chance of 0.2.</summary>
    private Crossing CrossTheWorstHorde(eHordeApproach approach, float roll)
    {
        var horde = new FordingState(Stats)
        {
            hordeApproach = approach,
            hordeSize = eHordeSize.Massive,
            hordeDisposition = eHordeDisposition.Ravenous,
        };
        var crossing = new Crossing(Stats, horde);
        // The roll is scripted before `Calculate`, which draws it. 0 succeeds and 1 fails unless
        // an escort or a part decides the matter.
        Stats.Random.Script(roll);
        crossing.Calculate();
        return crossing;
    }
}
