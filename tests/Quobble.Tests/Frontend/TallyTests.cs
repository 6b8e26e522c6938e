/*
 * Checks the score at the end of a run by filling in a Stats by hand, building a Tally from it and
 * reading back the total and the printed lines. Campaign runs are covered lost and won, then
 * endless runs. Lines are compared with their padding, so a change of column width fails these
 * tests just as a change of points does.
 */
using Quobble.Game.Core;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Travel;
using Quobble.Tests.Core;

namespace Quobble.Tests.Frontend;

public sealed class TallyTests
{
    private readonly Stats stats = new RunRig().Stats;

    /// <summary>
    /// Half the miles are rounded to even before the difficulty multiplies them: 9 miles halve to
    /// 4.5, which becomes 4 and scores 12 at difficulty 3. Difficulty 5 scores nothing, even for
    /// 900 miles.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(7, 1, 4)]
    [InlineData(9, 3, 12)]
    [InlineData(900, 5, 0)]
    public void ALostCampaignScoresItsMilesWithHalvesRoundedToEven(int miles, int difficulty, int score)
    {
        (stats.distance, stats.difficulty) = (miles, difficulty);
        stats.visitedLandmarks.Add((int)eLandmark.SafeHaven);
        // The haven is visited here as in the won run, so the leader's death is what makes this a
        // loss.
        stats.Leader.Kill();

        var tally = new Tally(stats);

        Assert.Equal((false, score, 3), (tally.bWon, tally.TotalScore, Lines(tally).Count));
    }

    [Fact]
    public void AWonCampaignScoresThePartyItsBelongingsAndItsTime()
    {
        stats.visitedLandmarks.Add((int)eLandmark.SafeHaven);
        (stats.distance, stats.difficulty, stats.timeTaken, stats.carHealth, stats.Baby) = (5801, 2, 1200, 50, true);
        (stats.fuel, stats.scrap, stats.medkit, stats.ammo, stats.food, stats.money) = (2.25f, 3, 2, 75, 100, 12);
        stats.players[1].condition = eCondition.Sick;
        stats.players[2].condition = stats.players[3].condition = eCondition.PassedOut;
        stats.players[3].infected = stats.players[4].infected = true;
        stats.players[4].Kill();

        // The thirteen lines above the rating add up to 4423, which Normal doubles to 8846. The
        // 5801 miles halve to 2900.5 and round to the even 2900.
        Assert.Equal(
            [
                "Distance Traveled: 5801            2900",
                "Healthy party members: 1            500",
                "Incapped party members: 1           400",
                "Infected party members: 1           300",
                "Station wagon condition: 50%        250",
                "Fuel: 2.25                            9",
                "Scrap: 3                              2",
                "Medkits: 2                            4",
                "Bullets: 75                           2",
                "Food: 100 oz                          4",
                "Money: $12                            2",
                "Baby                                250",
                "Time Taken: 1200 hours             -200",
                "Difficulty rating: Normal            x2",
                "Total Score                        8846",
            ],
            Lines(new Tally(stats))
        );
    }

    /// <summary>
    /// Each share is taken of 1234 and loses its fraction: 20% is 246.8 and costs 246, while 15% is
    /// 185.1 and adds 185, the whole gap between 1061 and 1246. In the last row the 1500 points for
    /// time outweigh the rest, and the total stops at zero.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 1061, "Modifier Penalties: -20%           -246")]
    [InlineData(true, 10, 1246, "Baby: +15%                          185")]
    [InlineData(false, 300, 0, "Hours Taken: 300                  -1500")]
    public void EndlessSharesAreCutFromTheDistancePointsAlone(bool baby, int hours, int score, string line)
    {
        (stats.Endless, stats.Baby, stats.timeTaken) = (true, baby, hours);
        // Tenths of these, rounded to even, are 0, 2, 232, 500 and 500, which make 1234. Rounding
        // halves up would give 1235.
        stats.EndlessDeaths = [5, 15, 2320, 5000, 5000];
        foreach (var name in (string[])[Modifiers.BadWeather, Modifiers.CloserLandmarks, Modifiers.BabyOnBoard])
            stats.EndlessModifiers.FindModifier(name)!.bOn = true;

        var tally = new Tally(stats);

        Assert.Equal(score, tally.TotalScore);
        Assert.Contains(line, Lines(tally));
        Assert.Contains("Current Total:                     1234", Lines(tally));
    }

    [Fact]
    public void OnlyThePenaltyOfAPlainEndlessRunShowsAMinusZero()
    {
        stats.Endless = true;

        var lines = Lines(new Tally(stats));

        Assert.Contains("1st Death Distance -1                 0", lines);
        Assert.Contains("Modifier Penalties: -0%               0", lines);
    }

    /// <summary>
    /// The display pieces are joined before they are split, so a line may be spread over several
    /// pieces; blank lines are dropped.
    /// </summary>
    private static List<string> Lines(Tally tally) =>
        [.. string.Concat(tally.delayDisplay).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
}
