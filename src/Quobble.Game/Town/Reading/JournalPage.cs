namespace Quobble.Game.Town.Reading;

public sealed record JournalPage
{
    public string buttonTitle { get; init; } = "";

    /// <summary>The animation of town/goods that is pasted on the page.</summary>
    public string picture { get; init; } = "";
    public string text { get; init; } = "";
}
