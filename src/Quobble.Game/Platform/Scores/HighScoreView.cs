namespace Quobble.Game.Platform.Scores;

/// <summary>What the high-score screen shows. The two columns have a line for each row.</summary>
public sealed record HighScoreView
{
    public string Title { get; init; } = "";
    public string Names { get; init; } = "";
    public string Scores { get; init; } = "";
    public string Message { get; init; } = "";

    /// <summary>The paging buttons are on screen.</summary>
    public bool ShowsPaging { get; init; }

    public bool CanGoBack { get; init; }
    public bool CanGoForward { get; init; }
    public bool CanFindMyBest { get; init; }
}
