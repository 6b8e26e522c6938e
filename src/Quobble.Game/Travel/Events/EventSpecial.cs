namespace Quobble.Game.Travel.Events;

/// <summary>An hour in which nothing happens.</summary>
public sealed record EventSpecial : MapEvent
{
    public override eEvent EventKind => eEvent.Special;
}
