namespace Quobble.Game.Town.Repairs;

/// <summary>The marks of one wrench game, added up hit by hit.</summary>
public sealed class RepairScore(int scrap, bool toolchest)
{
    private float grade;

    /// <summary>Hits in a row, up to and including the last.</summary>
    public int Run { get; private set; }

    /// <summary>Every run of two or more is worth its length.</summary>
    public int Bonus { get; private set; }
    public string Letter => Marks.Letter;
    public int Repaired => (int)(Marks.Multiplier * BaseRepair(scrap, toolchest));

    private (string Letter, float Multiplier) Marks =>
        grade switch
        {
            1 => (scrap >= 5 ? "AAA" : "A", 1),
            >= 0.9f => (scrap >= 3 ? "AA" : "A", 0.95f),
            >= 0.8f => ("A", 0.9f),
            >= 0.6f => ("B", 0.8f),
            >= 0.4f => ("C", 0.65f),
            >= 0.2f => ("D", 0.5f),
            _ => ("F", 0),
        };

    /// <summary>What a perfect game mends. One scrap is only good for practice.</summary>
    public static int BaseRepair(int scrap, bool toolchest) =>
        scrap switch
        {
            2 => toolchest ? 15 : 10,
            4 => toolchest ? 22 : 15,
            8 => toolchest ? 30 : 20,
            _ => 0,
        };

    /// <summary>The score of wrenches stopped at these distances, as the marks will add it up one by one.</summary>
    public static RepairScore Of(int scrap, bool toolchest, IEnumerable<float> distances)
    {
        var score = new RepairScore(scrap, toolchest);
        foreach (var distance in distances)
            score.Add(distance);
        return score;
    }

    public WrenchHit Add(float distance)
    {
        var hit = WrenchHit.At(distance);
        grade += hit.Worth / scrap;
        Run = hit.KeepsRun ? Run + 1 : 0;
        if (Run >= 2)
            Bonus += Run == 2 ? 2 : 1;
        return hit;
    }
}
