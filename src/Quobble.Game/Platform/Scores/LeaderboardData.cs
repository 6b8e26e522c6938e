/*
 * Holds the rank at which the viewed page starts and turns it into score requests. HighScorePages
 * moves that rank first and then calls PullScores, which starts a platform routine and returns;
 * the answer comes through one of the two callbacks.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Platform.Scores;

/// <summary>The names of the online boards, and the position of the page being looked at.</summary>
public sealed class LeaderboardData(PlatformFacade platform)
{
    public const string BOARD_CAMPAIGN_EASY = "CampaignEasy";
    public const string BOARD_CAMPAIGN_MEDIUM = "CampaignMedium";
    public const string BOARD_CAMPAIGN_HARD = "CampaignHard";
    public const string BOARD_CAMPAIGN_SUICIDE = "CampaignSuicide";
    public const string BOARD_ENDLESS = "EndlessScore";
    public const int START_INDEX = 1;
    public const int DISPLAY_COUNT = 10;

    /// <summary>The rank of the page's first row.</summary>
    public int currentIndex { get; private set; } = START_INDEX;

    /// <summary>
    /// Endless is matched first, so its difficulty is ignored; a campaign difficulty without a case
    /// of its own gets the easy board.
    /// </summary>
    public static string BoardOf(bool isCampaign, int difficulty) =>
        (isCampaign, difficulty) switch
        {
            (false, _) => BOARD_ENDLESS,
            (_, Difficulties.Normal) => BOARD_CAMPAIGN_MEDIUM,
            (_, Difficulties.Difficult) => BOARD_CAMPAIGN_HARD,
            (_, Difficulties.Suicide) => BOARD_CAMPAIGN_SUICIDE,
            _ => BOARD_CAMPAIGN_EASY,
        };

    public void ResetRangeToStart() => currentIndex = START_INDEX;

    public void MoveRange(int amount) => SetStartIndex((long)currentIndex + amount);

    /// <summary>
    /// Taking a long lets MoveRange pass a sum beyond int range to be clamped, not wrapped. Moving
    /// back 10 from rank 1 gives -9, which becomes 1.
    /// </summary>
    public void SetStartIndex(long start) => currentIndex = (int)Math.Clamp(start, START_INDEX, int.MaxValue);

    /// <summary>Asks for the page without waiting for it.</summary>
    public void PullScores(
        string leaderboard,
        LeaderboardFilterType filterType,
        ScoresReceived onSuccess,
        Action<string> onFailure
    )
    {
        // The range counts the rows after its first, hence the minus one: index 21 asks for 21 and
        // nine more, up to 30.
        var filter = new LeaderboardFilterInfo(filterType, new LeaderboardRange(currentIndex, DISPLAY_COUNT - 1));
        platform.StartRoutine(platform.GetScores(leaderboard, filter, onSuccess, onFailure));
    }
}
