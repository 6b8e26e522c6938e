using Quobble.Engine.Assets;

namespace Quobble.Game.Travel.Events;

/// <summary>The resource rows. The four lists share one scale; the tutorial takes its rows from the first.</summary>
public sealed record ResourceEventLists
{
    public EventResource[] Hazards { get; init; } = [];
    public EventResource[] Finds { get; init; } = [];
    public EventResource[] Losses { get; init; } = [];
    public EventResource[] Oddities { get; init; } = [];

    public IEnumerable<EventResource> All => [.. Hazards, .. Finds, .. Losses, .. Oddities];

    public static ResourceEventLists Of(ContentFolder content) =>
        content.Table<ResourceEventLists>("data/road-resource-events.yaml");
}
