using Quobble.Engine.Scenes;

namespace Quobble.Game.Travel.Events;

/// <summary>Things laid end to end on a scale, each as long as its weight. A point on a boundary goes to the earlier.</summary>
internal sealed class WeightedList<T>
{
    private readonly List<(T Item, float UpTo)> entries = [];

    public WeightedList(IEnumerable<T> items, Func<T, float> weightOf)
    {
        foreach (var item in items)
            entries.Add((item, Total += MathF.Max(0, weightOf(item))));
    }

    public float Total { get; }

    public T? Draw(RandomSource random)
    {
        var point = random.Range(0f, Total);
        return entries.Find(entry => entry.UpTo >= point).Item;
    }
}
