/*
 * Collects frame costs in tallies per named place, then reduces them to figures. Add creates a
 * place on first use; most figures go through Worst, which reports the place with the highest
 * value, so a good place can't hide a bad one.
 */
using Quobble.Engine.Scenes;

namespace Quobble.Tools.Bench;

/// <summary>Frames' costs, kept by where they were spent, and the worst of them as figures.</summary>
internal sealed class FrameBook
{
    /// <summary>
    /// In milliseconds: one frame lasts 1000 / FramesPerSecond.
    /// </summary>
    private const double TwoFrames = 2000.0 / Clock.FramesPerSecond;

    private readonly Dictionary<string, Place> places = [];

    public void Add(string name, FrameCost cost)
    {
        if (!places.TryGetValue(name, out var place))
            place = places[name] = new(Logic: new(0.02), Whole: new(0.1), Bytes: new(8));
        place.Logic.Add(cost.Logic);
        place.Bytes.Add(cost.Bytes);
        // A frame without a whole time still counts towards logic and bytes.
        if (cost.Whole is { } whole)
            place.Whole.Add(whole);
    }

    public Figure Logic(int leastFrames = 0) =>
        Worst("Logic, 99th percentile", place => place.Logic.Percentile(0.99), atMost: 2, leastFrames);

    public Figure WholeFrame() => Worst("Whole frame, median", place => place.Whole.Percentile(0.5), atMost: 16);

    public Figure SlowestFrame() => Worst("Slowest frame", place => place.Whole.Percentile(1), TwoFrames);

    /// <summary>
    /// The place must have had a frame added, or the lookup throws.
    /// </summary>
    public Figure Allocation(string name) =>
        new($"Allocation, mean of all frames {name}", places[name].Bytes.Mean, "bytes") { AtMost = 1024 };

    private Figure Worst(string name, Func<Place, double> measure, double atMost, int leastFrames = 0)
    {
        // Logic's count decides for every measure: with a minimum of 3,000, a place with 2,999
        // frames is left out. At least one place has to remain, because MaxBy throws on an empty
        // sequence of tuples.
        var counted = places.Where(entry => entry.Value.Logic.Count >= leastFrames).ToList();
        var (place, value) = counted.Select(entry => (entry.Key, Value: measure(entry.Value))).MaxBy(one => one.Value);
        return new Figure($"{name}, worst of {counted.Count}: {place}", value, "ms") { AtMost = atMost };
    }

    private sealed record Place(Tally Logic, Tally Whole, Tally Bytes);
}
