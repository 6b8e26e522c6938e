/*
 * Chooses between the local score table and pages of an online board, and publishes each result as
 * a new HighScoreView through Changed. Choosing a table or an online location first looks up the
 * player's own rank, pauses, and then fetches the page, while paging and MyBest go straight to the
 * fetch. UpdateDisplay picks the local, loading or online view from the location and bIsLoading.
 * The page position lives in LeaderboardData and must be moved before FetchHighScore, because the
 * request reads it.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static System.FormattableString;

namespace Quobble.Game.Platform.Scores;

/// <summary>
/// Which high scores are being looked at: a local top ten, or a page of an online board. The screen puts this on its
/// own node, calls it from its buttons and draws <see cref="View"/>.
/// </summary>
public sealed class HighScorePages : GameComponent
{
    private const int PageSize = LeaderboardData.DISPLAY_COUNT;
    private const int RowsAboveMyBest = 5;
    /// <summary>
    /// Real ranks start at 1, so zero or less means that no rank is known.
    /// </summary>
    private const int NoRank = -1;
    private const float PauseBetweenRequests = 0.2f;

    private readonly LoadingDots dots = new();
    private IReadOnlyList<IPlatformLeaderboardEntry> leaderboardEntries = [];
    private int totalLeaderboardCount;
    private int myRank = NoRank;
    private string errorString = "";
    /// <summary>
    /// Can stay true while the local table is up, since InitializeMyRank sets it and only
    /// FinishLoading clears it, so readers must check the location too.
    /// </summary>
    private bool bIsLoading;

    public event Action<HighScoreView>? Changed;

    public HighScoreView View { get; private set; } = new();
    public bool bIsCampaign { get; private set; } = true;

    /// <summary>Remembered between showings, and while the endless table is up.</summary>
    public int difficulty { get; private set; } = Difficulties.Easy;

    public HighScoreLocation hsLocation { get; private set; }

    /// <summary>Null on a platform without online boards, where the button is hidden.</summary>
    public string? OnlineButtonLabel =>
        !Platform.HasNetworkLeaderboards() ? null
        : Platform.DisplaysNetworkLeaderboards() ? "Filter"
        : Platform.GetExternalLeaderboardString();

    private LeaderboardData Position => field ??= new LeaderboardData(Platform);
    private string DiffString => bIsCampaign ? Difficulties.Name(difficulty) : "Endless";
    private bool IsLocal => hsLocation == HighScoreLocation.Local;

    public void ShowCampaign(int chosenDifficulty)
    {
        difficulty = Math.Clamp(chosenDifficulty, Difficulties.Easy, Difficulties.Suicide);
        ShowTable(isCampaign: true);
    }

    public void ShowEndless() => ShowTable(isCampaign: false);

    public void ShowLocation(HighScoreLocation location)
    {
        // The page position is kept here, whereas ShowTable returns it to the first rank.
        hsLocation = location;
        InitializeMyRank();
    }

    /// <summary>The online button: offers the choice of location, or else opens the platform's own screen.</summary>
    public void GetOnlineScores(Action offerLocations)
    {
        if (Platform.DisplaysNetworkLeaderboards())
            offerLocations();
        else
            Platform.OpenExternalLeaderboardScreen();
    }

    public void Back(int rows)
    {
        Position.MoveRange(-rows);
        FetchHighScore();
    }

    public void Forward(int rows)
    {
        var total = totalLeaderboardCount;
        // A jump that would reach the total is cut to the board's full pages: from rank 1 of 47, a
        // jump of 100 becomes 40 and lands on 41. The cast keeps the sum from overflowing.
        var step = (long)Position.currentIndex + rows < total ? rows : Math.Min(rows, total - total % PageSize);
        // The long jump and the short one are told apart in the log by a space.
        Log.LogInformation(rows > PageSize ? "move: {Step}" : "move : {Step}", step);
        Position.MoveRange(step);
        FetchHighScore();
    }

    public void MyBest()
    {
        if (myRank <= 0)
            return;
        // Rank 23 opens the page at 18, with five rows above it; rank 3 gives -2, which
        // SetStartIndex raises to 1.
        Position.SetStartIndex(myRank - RowsAboveMyBest);
        FetchHighScore();
    }

    protected override void OnEnabled()
    {
        errorString = "";
        bIsCampaign = true;
        hsLocation = HighScoreLocation.Local;
        UpdateDisplay();
    }

    protected override void OnUpdate()
    {
        if (bIsLoading && !IsLocal && dots.Advance(Clock.DeltaTime))
            UpdateDisplay();
    }

    private void ShowTable(bool isCampaign)
    {
        bIsCampaign = isCampaign;
        Position.ResetRangeToStart();
        InitializeMyRank();
    }

    private string GetCurrentLeaderboard() => LeaderboardData.BoardOf(bIsCampaign, difficulty);

    private void InitializeMyRank()
    {
        bIsLoading = true;
        // The old rank may belong to another board, so it is forgotten before the lookup and stays
        // unknown if that fails.
        myRank = NoRank;
        UpdateDisplay();
        if (!IsLocal)
            Position.PullScores(
                GetCurrentLeaderboard(),
                LeaderboardFilterType.Me,
                OnFoundMyLeaderboardScore,
                OnFindMyScoreFail
            );
    }

    private void OnFoundMyLeaderboardScore(IReadOnlyList<IPlatformLeaderboardEntry> scores, int totalScores)
    {
        leaderboardEntries = [];
        if (totalScores >= 0)
            totalLeaderboardCount = totalScores;
        myRank = scores.Count > 0 ? scores[0].Rank : NoRank;
        DelayPullScores();
    }

    /// <summary>
    /// The page does not depend on the rank, so a failed lookup still goes on to fetch it.
    /// </summary>
    private void OnFindMyScoreFail(string failReason) => DelayPullScores();

    private void DelayPullScores() => After(PauseBetweenRequests, FetchHighScore);

    private void FetchHighScore()
    {
        // The player may have switched to the local table during the pause, and that table needs
        // no request.
        if (IsLocal)
            return;
        bIsLoading = true;
        errorString = "";
        UpdateDisplay();
        var filter =
            hsLocation == HighScoreLocation.Friends ? LeaderboardFilterType.Friends : LeaderboardFilterType.All;
        Position.PullScores(GetCurrentLeaderboard(), filter, OnScoresRetrieved, OnScoresFailure);
    }

    private void OnScoresRetrieved(IReadOnlyList<IPlatformLeaderboardEntry> entries, int leaderboardCount)
    {
        Log.LogDebug("Scores retrieved. Count: {Count}", entries.Count);
        (leaderboardEntries, totalLeaderboardCount) = (entries, leaderboardCount);
        FinishLoading("");
    }

    private void OnScoresFailure(string failureReason)
    {
        Log.LogWarning("{Reason}", failureReason);
        FinishLoading(failureReason);
    }

    private void FinishLoading(string error)
    {
        errorString = error;
        bIsLoading = false;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        // Local is tested first, so a late online answer redraws the local table instead of
        // replacing it.
        View =
            IsLocal ? LocalView()
            : bIsLoading ? LoadingView()
            : OnlineView();
        Changed?.Invoke(View);
    }

    private HighScoreView LocalView()
    {
        var table = Stats.GetScoreTable(bIsCampaign, difficulty);
        return new()
        {
            Title = $"Local {DiffString} Top 10",
            Names = Column(table.Names),
            Scores = Column(table.Scores.Select(SaveText.Of)),
        };
    }

    /// <summary>
    /// Paging visibility is copied from the view being replaced: it stays on between online pages
    /// and stays off when coming from the local table. The Can flags keep their default of false
    /// while loading.
    /// </summary>
    private HighScoreView LoadingView() =>
        new()
        {
            Title = OnlineTitle(),
            Names = "Loading",
            Scores = dots.Padded.TrimEnd(),
            ShowsPaging = View.ShowsPaging,
        };

    /// <summary>
    /// A full page is taken as the sign of more rows, so ten entries allow going forward and nine
    /// do not.
    /// </summary>
    private HighScoreView OnlineView()
    {
        // An error hides rows still held from an earlier page, so its message stands alone.
        var rows = errorString == "" ? leaderboardEntries.Take(PageSize).ToList() : [];
        return new()
        {
            Title = OnlineTitle(),
            Names = Column(rows.Select(row => row.Username)),
            Scores = Column(rows.Select(row => SaveText.Of(row.Score))),
            Message = errorString == "" && rows.Count == 0 ? "No Scores Found" : errorString,
            ShowsPaging = true,
            CanGoBack = Position.currentIndex > LeaderboardData.START_INDEX,
            CanGoForward = leaderboardEntries.Count >= PageSize,
            CanFindMyBest = myRank > 0,
        };
    }

    /// <summary>
    /// Shows the range asked for, not the rows received, so "41 - 50" can head a page of seven. The
    /// long arithmetic avoids overflow near int.MaxValue.
    /// </summary>
    private string OnlineTitle() =>
        Invariant($"{hsLocation} {DiffString}\n{Position.currentIndex} - {Position.currentIndex + (PageSize - 1L)}");

    private static string Column(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
