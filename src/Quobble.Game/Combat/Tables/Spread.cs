using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Tables;

/// <summary>The two ends of a random amount.</summary>
public sealed record Spread
{
    public float Least { get; init; }
    public float Most { get; init; }

    public float Draw(RandomSource random) => random.Range(Least, Most);
}
