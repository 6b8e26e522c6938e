using Quobble.Engine.Assets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Rescue;

/// <summary>Places are counted from the middle of the first screen.</summary>
public sealed record LastChanceTable
{
    public float MoveDistance { get; init; }
    public float CameraSpeed { get; init; }

    /// <summary>Frames a second of the half zombie, which hauls itself on once in four.</summary>
    public float HaulRate { get; init; }
    public required string Hint { get; init; }
    public required string RescueLine { get; init; }

    public required Stamp Ground { get; init; }

    /// <summary>What the pages before and after the crawl, and its pause, stand on.</summary>
    public required string Backdrop { get; init; }
    public required Stamp Car { get; init; }
    public Vector2 Leader { get; init; }
    public required Box LeaderBox { get; init; }
    public Vector2 HalfZombie { get; init; }
    public Vector2 Gorsetts { get; init; }
    public required IReadOnlyList<Stamp> Lost { get; init; }
    public required IReadOnlyList<Stamp> LegZombs { get; init; }

    public static LastChanceTable Of(ContentFolder content) =>
        content.Table<LastChanceTable>("data/fights/last-chance.yaml");
}
