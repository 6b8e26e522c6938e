using Quobble.Game.Core;

namespace Quobble.Game.Travel;

/// <summary>The score of an endless run so far, and what it is made of.</summary>
public readonly record struct EndlessScore(int Base, int Bonus, int Penalty, int Baby, int TimeCost)
{
    private const float PointsPerMile = 0.1f;
    private const int PointsPerHour = 5;

    public int Total => Math.Max(0, Base + Bonus + Penalty + Baby - TimeCost);

    public static EndlessScore Of(Stats stats)
    {
        var points = Enumerable
            .Range(0, RunRecord.PartySize)
            .Sum(i => (int)(GetEndlessPlayerDistance(stats, i) * PointsPerMile));
        // The baby counts while it lives, whether it was chosen or found.
        var baby = stats.EndlessModifiers.FindModifier(Modifiers.BabyOnBoard);
        var chosen = stats.EndlessModifiers.List.Where(modifier => modifier.bOn && modifier != baby).ToList();
        return new EndlessScore(
            points,
            Share(chosen.Sum(modifier => MathF.Max(modifier.scoreMod, 0))),
            Share(chosen.Sum(modifier => MathF.Min(modifier.scoreMod, 0))),
            stats.Baby ? Share(baby?.scoreMod ?? 0) : 0,
            stats.timeTaken * PointsPerHour
        );

        int Share(float percent) => (int)(percent / 100 * points);
    }

    /// <summary>The miles a member counts for. Deaths are not recorded by name, so the dead take them in party order.</summary>
    public static int GetEndlessPlayerDistance(Stats stats, int index) =>
        stats.players[index].IsDead
            ? Math.Max(0, stats.EndlessDeaths[stats.players.Take(index).Count(member => member.IsDead)])
            : stats.distance;
}
