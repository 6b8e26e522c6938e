using Quobble.Engine.Assets;

namespace Quobble.Game.Travel.Events;

/// <summary>The resource rows. The four lists share one scale; the tutorial takes its rows from the first.</summary>
public sealed record ResourceEventLists
{
    public EventResource[] EventResourceList { get; init; } = [];
    public EventResource[] ExpansionEventResourceList { get; init; } = [];
    public EventResource[] AshcombeResourceList1 { get; init; } = [];
    public EventResource[] AshcombeResourceList2 { get; init; } = [];

    public IEnumerable<EventResource> All =>
        [.. EventResourceList, .. ExpansionEventResourceList, .. AshcombeResourceList1, .. AshcombeResourceList2];

    public static ResourceEventLists Of(ContentFolder content) =>
        content.Table<ResourceEventLists>("data/road-resource-events.yaml");
}
