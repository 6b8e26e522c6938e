namespace Quobble.Game.Core;

/// <summary>A kind of car, rated from 1 to 5.</summary>
public sealed record CarType
{
    public const float BestRating = 5;

    /// <summary>As it is called in the middle of a sentence.</summary>
    public string Name { get; init; } = "SHITS BROKE!";
    public string NameUp { get; init; } = "SHITS BROKE!";
    public int Speed { get; init; }
    public int Durability { get; init; }
    public int Relability { get; init; }
}
