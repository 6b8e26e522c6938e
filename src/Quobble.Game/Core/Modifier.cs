namespace Quobble.Game.Core;

/// <summary>An optional rule of an endless run.</summary>
public sealed record Modifier : Perk
{
    /// <summary>The percentage it adds to the score; negative when it makes the run easier.</summary>
    public float scoreMod { get; init; }

    /// <summary>Skulls needed before it is offered.</summary>
    public int requiredBounties { get; init; }
}
