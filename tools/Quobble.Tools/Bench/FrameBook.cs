using Quobble.Engine.Scenes;

namespace Quobble.Tools.Bench;

/// <summary>Frames' costs, kept by where they were spent, and the worst of them as figures.</summary>
internal sealed class FrameBook
{
    public const double TwoFrames = 2000.0 / Clock.FramesPerSecond;

    /// <summary>Fewer frames than this have no 99th percentile.</summary>
    private const int LeastFrames = 100;

    private readonly Dictionary<string, List<FrameCost>> places = [];

    public IEnumerable<FrameCost> this[string place] => places.GetValueOrDefault(place) ?? [];

    public void Add(string place, FrameCost cost)
    {
        if (!places.TryGetValue(place, out var costs))
            costs = places[place] = [];
        costs.Add(cost);
    }

    public Figure Logic() =>
        Worst(
            "Logic, 99th percentile",
            costs => costs.Count < LeastFrames ? 0 : Measure.Percentile(costs.Select(cost => (double)cost.Logic), 0.99),
            atMost: 2
        );

    public Figure WholeFrame() =>
        Worst(
            "Whole frame, median",
            costs =>
                Measure.Percentile(
                    costs.Where(cost => cost.WasShown).Select(cost => (double)cost.Whole).DefaultIfEmpty(),
                    0.5
                ),
            atMost: 16
        );

    public Figure SlowestFrame() => Worst("Slowest frame", costs => costs.Max(cost => cost.Whole), TwoFrames);

    private Figure Worst(string name, Func<List<FrameCost>, double> measure, double atMost)
    {
        var (place, value) = places.Select(entry => (entry.Key, Value: measure(entry.Value))).MaxBy(one => one.Value);
        return new Figure($"{name}, worst of {places.Count}: {place}", value, "ms") { AtMost = atMost };
    }
}
