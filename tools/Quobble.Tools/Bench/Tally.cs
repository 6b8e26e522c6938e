using System.Runtime.InteropServices;

namespace Quobble.Tools.Bench;

/// <summary>Counts of values, rounded up to a step, so that measuring a campaign takes next to no memory itself.</summary>
internal sealed class Tally(double step)
{
    private readonly Dictionary<int, int> counts = [];

    public int Count { get; private set; }
    public double Mean => counts.Sum(entry => entry.Key * step * entry.Value) / Count;

    public void Add(double value)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(counts, (int)Math.Ceiling(value / step), out _)++;
        Count++;
    }

    public double Percentile(double share) =>
        Count == 0
            ? 0
            : Measure.Percentile(counts.SelectMany(entry => Enumerable.Repeat(entry.Key * step, entry.Value)), share);
}
