namespace Quobble.Game.Travel.Events;

public sealed record EventSickness : MapEvent
{
    public override eEvent EventKind => eEvent.Sickness;
    public string Name { get; init; } = "";

    /// <summary>What somebody infected gets instead, if anything.</summary>
    public string InfectName { get; init; } = "";
    public int Length { get; init; }
}
