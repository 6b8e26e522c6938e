namespace Quobble.Game.Combat.Tables;

public sealed record ShootoutLayout : DefendPosition
{
    /// <summary>Each of its animations is another building.</summary>
    public required Stamp Building { get; init; }

    /// <summary>The same buildings' front walls, which hide the bandits in them.</summary>
    public required string Front { get; init; }

    /// <summary>The points of the building's art at which a bandit can stand.</summary>
    public required IReadOnlyList<string> BanditPos { get; init; }

    /// <summary>Loose cover, with room for a bandit behind each piece.</summary>
    public required IReadOnlyList<Stamp> Cover { get; init; }
    public Vector2 BehindCover { get; init; }
}
