namespace Quobble.Game.Travel.Events;

/// <summary>A story by the road, which the player may drive past.</summary>
public sealed record EventPOI : MapEvent
{
    public override eEvent EventKind => eEvent.POI;
}
