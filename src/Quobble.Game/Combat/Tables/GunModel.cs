namespace Quobble.Game.Combat.Tables;

public sealed record GunModel
{
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required string Art { get; init; }

    /// <summary>The group of art that draws it in a shooter's hands.</summary>
    public required string Held { get; init; }
    public required string Sound { get; init; }

    /// <summary>Shots between reloads.</summary>
    public int Clip { get; init; } = 1;

    /// <summary>Its reload speed, as a share of the standard one.</summary>
    public float Reload { get; init; } = 1;

    /// <summary>One bullet leaves at each of these angles from the aim.</summary>
    public IReadOnlyList<float> Pellets { get; init; } = [0];
}
