namespace Quobble.Game.Combat.Bosses;

public sealed record BearSettings
{
    public float SlowedMultiplier { get; init; }
    public float GainingMultiplier { get; init; }
}
