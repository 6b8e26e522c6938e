namespace Quobble.Game.Combat.Tables;

/// <summary>A place that the players hold without moving.</summary>
public record DefendPosition
{
    public Vector2 PlayerPos { get; init; }
    public Vector2 PlayerPos2 { get; init; }
    public IReadOnlyList<Stamp> Sandbags { get; init; } = [];
    public IReadOnlyList<Stamp> Dressing { get; init; } = [];
}
