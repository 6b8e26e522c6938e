namespace Quobble.Game.Travel.Events;

/// <summary>A grave by the road, which the player may drive past; it may be that of their own last run.</summary>
public sealed record EventTombstone(bool IsOwn) : MapEvent
{
    public override eEvent EventKind => eEvent.Tombstone;
}
