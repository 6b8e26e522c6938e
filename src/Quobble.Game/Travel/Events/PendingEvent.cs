using Quobble.Game.Core;

namespace Quobble.Game.Travel.Events;

/// <summary>The event drawn for one hour. With no row, nothing happens.</summary>
/// <param name="message">Said in place of the row's own text.</param>
/// <param name="num">The amount drawn from the row's range.</param>
public sealed record PendingEvent(MapEvent? mapEvent = null, string? message = null, float num = 0)
{
    /// <summary>What the hour's miles are multiplied by: a short cut doubles them, a hold-up leaves none.</summary>
    public int SpeedFactor => mapEvent is EventResource { Resource: eResource.Time } ? (int)num + 1 : 1;

    public string Text => message ?? mapEvent?.Text ?? "";

    public eEvent GetEventKind() => mapEvent?.EventKind ?? eEvent.Special;
}
