namespace Quobble.Game.Travel.Events;

public sealed record EventCombat : MapEvent
{
    public override eEvent EventKind => eEvent.Combat;

    /// <summary>The name of its combat template, less the word "Template".</summary>
    public string Combat { get; init; } = "";
}
