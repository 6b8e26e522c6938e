namespace Quobble.Game.Combat.Tables;

/// <summary>A piece of scenery. Its size comes from its art.</summary>
public sealed record ObstacleType
{
    public required string Art { get; init; }
    public EnvironmentType PrimaryEnvType { get; init; }
    public EnvironmentType SecondaryEnvType { get; init; }

    /// <summary>The share of the art's width that blocks the way.</summary>
    public float Wide { get; init; } = 0.85f;

    /// <summary>The share of the art's height, from its foot, that blocks the way.</summary>
    public float Deep { get; init; } = 0.5f;
    public bool CanShootThrough { get; init; }

    /// <summary>Left out of the fights that need open ground.</summary>
    public bool Large { get; init; }
}
