/*
 * Adds up a finished run's score and builds the matching text in one pass, started by the
 * constructor. ScoreCampaign sums its parts and multiplies them by the difficulty, while
 * ScoreEndless scores up to five distances, applies the modifiers and takes off the hours. Both
 * work through AddPoints and AddLine, which append to strings as a side effect of scoring, so the
 * order in which the sums are evaluated is the order of the lines. Later changes to the stats do
 * not reach the finished score.
 */
using Quobble.Game.Core;
using Quobble.Game.UI;
using static System.FormattableString;

namespace Quobble.Game.Frontend.Ending;

/// <summary>The score of a finished run, and the text that adds it up with the points in one column.</summary>
public sealed class Tally
{
    /// <summary>Every line is one character shorter than this.</summary>
    public const int TotalTextWidth = 40;

    private const int ParHours = 1000;
    private const int BabyPoints = 250;
    private const float EndlessPointsPerMile = 0.1f;
    private const int EndlessPointsPerHour = 5;

    private static readonly string[] Ordinals = ["1st", "2nd", "3rd", "4th", "5th"];

    private readonly Stats stats;
    /// <summary>
    /// Label and points alternate, so a new line must add both.
    /// </summary>
    private readonly List<string> strings = [];

    public Tally(Stats stats)
    {
        this.stats = stats;
        // Must be set before scoring, because ScoreCampaign reads it.
        bWon = !stats.Endless && stats.LastLandmark == (int)Travel.eLandmark.SafeHaven && !stats.Leader.IsDead;
        TotalScore = stats.Endless ? ScoreEndless() : ScoreCampaign();
        AddLine("\nTotal Score ", SaveText.Of(TotalScore));
    }

    /// <summary>Two strings a line, which appear one after the other: the label with its fill, then the points.</summary>
    public IReadOnlyList<string> delayDisplay => strings;

    public float TotalScore { get; }

    /// <summary>A campaign that ended at Safe Haven with its leader.</summary>
    public bool bWon { get; }

    private float ScoreCampaign()
    {
        var total = AddPoints($"Distance Traveled: {stats.distance}", stats.distance, 0.5f);
        // Without a win, distance alone counts. Time can be negative: 1200 hours give 1000 - 1200
        // = -200.
        if (bWon)
            total += ScoreParty() + ScoreBelongings() + ScoreTime();

        var name = Difficulties.Name(stats.Difficulty);
        // A difficulty without a name multiplies by 0 and wipes out the score. A negative total
        // times 0 is minus zero, hence the clean-up on return.
        var multiplier = name == "" ? 0 : stats.Difficulty;
        AddLine($"Difficulty rating: {name}", Invariant($"x{multiplier}"));
        return WithoutMinusZero(total * multiplier);
    }

    /// <summary>The merely sick count for nothing.</summary>
    private float ScoreParty()
    {
        // The three patterns exclude one another, so a member is paid once at most. Infection
        // outranks condition, and a null entry matches none.
        var healthy = stats.players.Count(member => member is { infected: false, condition: eCondition.Healthy });
        var incapped = stats.players.Count(member => member is { infected: false, condition: eCondition.PassedOut });
        var infected = stats.players.Count(member => member is { infected: true, IsDead: false });
        return AddPoints($"Healthy party members: {healthy}", healthy, 500)
            + AddPoints($"Incapped party members: {incapped}", incapped, 400)
            + AddPoints($"Infected party members: {infected}", infected, 300);
    }

    private float ScoreBelongings() =>
        AddPoints($"{stats.CarTypeInfo.NameUp} condition: {stats.carHealth}%", stats.carHealth / 100f, 500)
        + AddPoints($"Fuel: {stats.fuel:G7}", stats.fuel, 4)
        + AddPoints($"Scrap: {stats.scrap}", stats.scrap, 0.5f)
        + AddPoints($"Medkits: {stats.medkit}", stats.medkit, 2)
        + AddPoints($"Bullets: {stats.ammo}", stats.ammo, 0.02f)
        + AddPoints($"Food: {stats.food} oz", stats.food, 0.04f)
        + AddPoints($"Money: ${stats.money}", stats.money, 0.2f)
        + (stats.Baby ? AddPoints($"Baby", BabyPoints) : 0);

    /// <summary>A slow run loses points here.</summary>
    private float ScoreTime() =>
        AddPoints($"Time Taken: {Counted.Of(stats.timeTaken, "hour")}", ParHours - stats.timeTaken);

    private float ScoreEndless()
    {
        float total = 0;
        // Zip stops at the shorter list, so fewer deaths give fewer lines. Each distance is
        // rounded by itself: 1234 miles give 123.
        foreach (var (ordinal, miles) in Ordinals.Zip(stats.EndlessDeaths))
            total += AddPoints($"{ordinal} Death Distance {miles}", miles, EndlessPointsPerMile);
        AddLine("\nCurrent Total: ", SaveText.Of(total));
        // Extends the points just added, to leave an empty line below them, so it must run before
        // ScoreModifiers adds its own lines.
        strings[^1] += "\n";

        // Floored before it is shown, so that penalties above 100% give a Current Total of 0 and
        // not a negative one.
        total = MathF.Max(0, total + ScoreModifiers(total));
        AddLine("\nCurrent Total: ", SaveText.Of(total));

        var cost = EndlessPointsPerHour * stats.timeTaken;
        AddLine(Invariant($"Hours Taken: {stats.timeTaken}"), Invariant($"-{cost}"));
        return MathF.Max(0, total - cost);
    }

    /// <summary>Each is a share of the points for distance alone. The baby counts while it lives, chosen or found.</summary>
    private float ScoreModifiers(float distancePoints)
    {
        var baby = stats.EndlessModifiers.FindModifier(Modifiers.BabyOnBoard);
        // The baby is left out because it is paid separately by stats.Baby, whether or not its
        // switch is on.
        var chosen = stats.EndlessModifiers.List.Where(modifier => modifier.bOn && modifier != baby).ToList();
        var bonus = chosen.Sum(modifier => MathF.Max(modifier.scoreMod, 0));
        var penalty = chosen.Sum(modifier => MathF.Min(modifier.scoreMod, 0));
        return (stats.Baby && baby != null ? AddPoints($"Baby: +{baby.scoreMod}%", Share(baby.scoreMod)) : 0)
            + AddPoints($"Modifier Bonuses: +{bonus}%", Share(bonus))
            + AddPoints($"Modifier Penalties: -{MathF.Abs(penalty)}%", Share(penalty));

        // The cast cuts toward zero: 15% of 105 points is 15.75 and counts as 15.
        int Share(float percent) => (int)(distancePoints * (percent / 100));
    }

    /// <summary>
    /// Halves go to the even neighbour: 5 scrap at 0.5 make 2.5 and count as 2, while 7 make 3.5
    /// and count as 4.
    /// </summary>
    private float AddPoints(FormattableString description, float quantity, float pointsPerItem) =>
        AddPoints(description, WithoutMinusZero(MathF.Round(quantity * pointsPerItem, MidpointRounding.ToEven)));

    private float AddPoints(FormattableString description, float points)
    {
        // The description arrives as a FormattableString so that its numbers can be formatted here
        // in the invariant culture.
        AddLine(Invariant(description), SaveText.Of(points));
        return points;
    }

    /// <summary>A description that begins with a line break leaves an empty line above it.</summary>
    private void AddLine(string description, string points)
    {
        strings.Add("\n" + description + FillSpaces(description.TrimStart('\n'), points));
        strings.Add(points);
    }

    /// <summary>
    /// "Scrap: 10" with "5" gets 40 - 9 - 1 - 1 = 29 spaces. Texts too long for the column get
    /// none.
    /// </summary>
    private static string FillSpaces(string description, string points) =>
        new(' ', Math.Max(0, TotalTextWidth - description.Length - points.Length - 1));

    /// <summary>
    /// Minus zero equals 0, so the comparison catches it and a plain 0 is returned.
    /// </summary>
    private static float WithoutMinusZero(float points) => points == 0 ? 0 : points;
}
