/*
 * Feeds wrench distances one by one into a repair score and checks the grade, repair and bonus
 * that result.
 */
using Quobble.Game.Town.Repairs;

namespace Quobble.Tests.Town;

public sealed class RepairScoreTests
{
    /// <summary>
    /// The bonuses agree with adding up the runs of two or more good hits: in the eighth case the
    /// 16 splits them into 2 and 5, giving 7. A lone hit earns none, and the sign of a distance
    /// does not spoil a run.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0 }, false, "A", 0, 0)]
    [InlineData(new float[] { 5, -10 }, false, "A", 9, 2)]
    [InlineData(new float[] { 5, -10 }, true, "A", 13, 2)]
    [InlineData(new float[] { 0, 0, 0, 0 }, false, "A", 15, 4)]
    [InlineData(new float[] { 0, 0, 0, 6 }, false, "AA", 14, 4)]
    [InlineData(new float[] { 15, 21, 15, 20 }, false, "D", 7, 0)]
    [InlineData(new float[] { 0, 0, 0, 0, 0, 0, 0, 0 }, true, "AAA", 30, 8)]
    [InlineData(new float[] { 0, 0, 16, 0, 0, 0, 0, 0 }, false, "AA", 19, 7)]
    [InlineData(new float[] { 99, 99 }, false, "F", 0, 0)]
    public void HitsMakeAGradeAndRunsABonus(float[] distances, bool toolchest, string letter, int repaired, int bonus)
    {
        var score = new RepairScore(distances.Length, toolchest);
        foreach (var distance in distances)
            score.Add(distance);
        Assert.Equal((letter, repaired, bonus), (score.Letter, score.Repaired, score.Bonus));
    }
}
