namespace Quobble.Game.Travel.Events;

/// <summary>A row of the road event tables.</summary>
public abstract record MapEvent
{
    public abstract eEvent EventKind { get; }
    public eEventSubtype EventSubtype { get; init; }
    public string Text { get; init; } = "";

    /// <summary>Its chance, relative to the other rows of its kind.</summary>
    public float Weight { get; init; } = 1;
}
