namespace Quobble.Game.Combat.Tables;

/// <summary>How one sort of actor looks, moves and collides. The defaults suit a person on foot.</summary>
public sealed record Figure
{
    /// <summary>Each actor takes one of these looks.</summary>
    public required IReadOnlyList<string> Art { get; init; }
    public float WalkSpeed { get; init; }

    /// <summary>Degrees a second. It turns the picture, not the path.</summary>
    public float MaxTurnSpeed { get; init; } = 720;
    public float AvoidStrength { get; init; } = 0.4f;

    /// <summary>Half the side of the square that is kept clear when things are placed.</summary>
    public float Size { get; init; } = 33;
    public Box Body { get; init; } =
        new()
        {
            Width = 24,
            Height = 24,
            Y = -18,
        };
    public Box Hitbox { get; init; } = new() { Width = 36, Height = 63 };

    /// <summary>One of these is heard when it first comes into view.</summary>
    public IReadOnlyList<string> Voices { get; init; } = [];
    public string? DeathSound { get; init; }

    /// <summary>It trails radiation from the start.</summary>
    public bool Drips { get; init; }
}
