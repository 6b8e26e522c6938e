namespace Quobble.Game.Combat.Tables;

public sealed record RoadStretch
{
    public Vector2 PlayerPos { get; init; }

    /// <summary>Units a second at which the road streams to the right.</summary>
    public float Speed { get; init; }

    /// <summary>Whatever follows the car in a body, from the right.</summary>
    public IReadOnlyList<Stamp> Pursuers { get; init; } = [];
}
