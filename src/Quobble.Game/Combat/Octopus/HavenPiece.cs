namespace Quobble.Game.Combat.Octopus;

/// <summary>A building or a tree that goes round with the haven.</summary>
public sealed record HavenPiece
{
    public required string Art { get; init; }

    /// <summary>One stands at each of these bearings. 0 faces the road at the start.</summary>
    public required IReadOnlyList<float> Angles { get; init; }
    public float Radius { get; init; }
    public float Y { get; init; }

    /// <summary>It stands on the shore, and so passes in front of the wall.</summary>
    public bool Outside { get; init; }
}
