namespace Quobble.Game.Combat.Tables;

/// <summary>A page shown before or after a fight.</summary>
public sealed record FightPage
{
    public required string Title { get; init; }

    /// <summary>Empty where the rules write the text.</summary>
    public string Text { get; init; } = "";

    /// <summary>Lines that name the controls. Their wording follows the device in use.</summary>
    public IReadOnlyList<string> Controls { get; init; } = [];
    public string Button { get; init; } = "Continue";

    /// <summary>What stands in the strip across the top, counted from its middle.</summary>
    public IReadOnlyList<Stamp> Picture { get; init; } = [];

    /// <summary>The strip's ground, when it is not the fight's own.</summary>
    public string? Ground { get; init; }
}
