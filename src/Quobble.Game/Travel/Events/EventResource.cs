using Quobble.Game.Core;

namespace Quobble.Game.Travel.Events;

/// <summary>Something found, lost or broken, or somebody hurt. The table explains the fields.</summary>
public sealed record EventResource : MapEvent
{
    public override eEvent EventKind => eEvent.Resource;
    public eResource Resource { get; init; }
    public float[] MinMax { get; init; } = [0, 0];
    public int Damage { get; init; }
    public bool TargetAll { get; init; }
    public bool NotP1 { get; init; }
    public bool TargetCar { get; init; }
    public bool Infect { get; init; }
    public bool CarUpgrade { get; init; }

    public bool IsSeasonal => Text.Contains(EventPlaceholders.Halloween, StringComparison.Ordinal);
}
