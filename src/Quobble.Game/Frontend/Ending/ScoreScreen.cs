/*
 * Plays back the result that RunEnd has already settled, so nothing here changes the run or its
 * local score table. OnStarted copies what the screen needs from gameOver.End, and OnUpdate then
 * reveals the tally a line at a time. The last line sends the score to the platform, and the next
 * update shows the buttons. Their handlers lead to the boards, to sharing, or out through
 * FinishScore.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Platform;
using Quobble.Game.Platform.Scores;
using Quobble.Game.Platform.Social;
using Quobble.Game.UI;
using static System.FormattableString;

namespace Quobble.Game.Frontend.Ending;

/// <summary>Counts out the score of the run that has ended, line by line, and offers it to the platform's board.</summary>
public sealed class ScoreScreen(GameOver gameOver) : GameComponent
{
    private const float delay = 0.5f;

    private ScoreLayout view = null!;
    private Tally tally = null!;
    /// <summary>
    /// Negative infinity makes the first line appear on the first update, without waiting for the
    /// delay.
    /// </summary>
    private float lastTick = float.NegativeInfinity;
    /// <summary>
    /// The number of tally lines shown so far, which is also the index of the next one.
    /// </summary>
    private int index;

    // What is still needed of the run, which was erased as it ended.
    private string playerName = "";
    private bool bCampaign;
    private int diff;
    private int distance;

    public float TotalScore => tally.TotalScore;

    private bool HasTable => gameOver.End.HasTable;

    /// <summary>
    /// A lost run starts over and goes to the title. A won one goes to the credits, either directly
    /// or, if it uncovered tombstones, by way of the popup, whose button calls FinishPopup.
    /// </summary>
    public void FinishScore()
    {
        if (!tally.bWon)
        {
            GameManager.StartOver();
            GameManager.Transition(SceneNames.Title);
        }
        else if (!GiveTombstone())
            FinishPopup();
    }

    public void FinishPopup() => GameManager.Transition(SceneNames.Credits);

    public void Leaderboards()
    {
        GameManager.OpenHighScores(Node);
        var pages = GameManager.highScorePanel.Get<HighScorePages>()!;
        // A campaign without a table of its own opens the Suicide page, as there is no page for
        // its difficulty.
        if (bCampaign)
            pages.ShowCampaign(HasTable ? diff : Difficulties.Suicide);
        else
            pages.ShowEndless();
    }

    public void Twitter() => Game.Share(SocialString());

    public void Facebook() => Game.Social.PostOnWall("Survive the zombie apocalypse on your phone", SocialString());

    /// <summary>
    /// Endless runs are told by distance, won campaigns by reaching Safe Haven, and the rest as a
    /// death on the way. The endless case is tested first, so bWon plays no part in its wording.
    /// </summary>
    public string SocialString()
    {
        var score = SaveText.Of(TotalScore);
        return !bCampaign
                ? Invariant(
                    $"{playerName} made it {Counted.Of(distance, "mile")} with a score of {score} in endless mode."
                )
            : tally.bWon
                ? $"{playerName} survived the zombie apocalypse and made it to Safe Haven with a score of {score}."
            : $"{playerName} just died on their way to Safe Haven with a score of {score}.";
    }

    /// <summary>
    /// Reads gameOver.End, so it must run after GameOver has created it; GameOver wakes this node,
    /// or the grave that leads here, only afterwards.
    /// </summary>
    protected override void OnStarted()
    {
        var end = gameOver.End;
        (playerName, bCampaign, diff, distance) = (end.LeaderName, end.Campaign, end.Difficulty, end.Distance);
        tally = end.Tally;
        view = new ScoreLayout(this, tally, end.Car);
        if (tally.bWon || !bCampaign)
            AudioManager.PlayMusic("music/win");
    }

    protected override void OnUpdate()
    {
        if (index < tally.delayDisplay.Count)
        {
            if (GameManager.GameTime > lastTick + delay)
                RevealNext();
        }
        else if (!view.endButtons.Active)
            view.ShowButtons(Game.CanShare);
    }

    private void RevealNext()
    {
        // The index moves on with the read, so the checks below see the count of lines shown. With
        // three lines, the first plays the tick, the second the tock, and the third skips both for
        // the closing sound.
        view.Totals.Text += tally.delayDisplay[index++];
        lastTick = GameManager.GameTime;
        if (index < tally.delayDisplay.Count)
        {
            AudioManager.PlaySoundEffect(index % 2 == 1 ? "end/tick" : "end/tock");
            return;
        }

        AudioManager.PlaySoundEffect("end/total");
        // Runs once, since the index has now reached the end and OnUpdate no longer comes here.
        // Without a table there is no board to post to.
        if (HasTable)
            SetHighScore(gameOver.End.Score);
    }

    /// <summary>The local table has had the score since the run ended; the platform hears of it now.</summary>
    private void SetHighScore(int score)
    {
        if (gameOver.End.IsBest)
            AudioManager.PlaySoundEffect("end/high-score", delay);

        // The answer may come after this scene has gone.
        var (board, log) = (LeaderboardData.BoardOf(bCampaign, diff), Log);
        log.LogDebug("posting to leaderboard {Board}, score: {Score}", board, score);
        // Started on CoreStuff rather than on this component, and the callbacks use only the
        // captured log, so leaving the screen does not matter to them.
        CoreStuff.StartRoutine(
            Platform.SubmitScore(
                board,
                score,
                entry => OnLeaderboardSubmitSuccess(log, entry),
                reason => log.LogDebug("Submit score failed: {Reason}", reason)
            )
        );
    }

    /// <summary>
    /// A missing entry still counts as a success; only the rank and score are then unknown.
    /// </summary>
    private static void OnLeaderboardSubmitSuccess(ILogger log, IPlatformLeaderboardEntry? entry)
    {
        if (entry is null)
            log.LogDebug("Leaderboard entry info returned was null but submission was a success");
        else
            log.LogDebug("Score submitted: {Rank}, {Score}", entry.Rank, entry.Score);
    }

    /// <summary>The tombstones were uncovered with the run's end, so that a restart during the tally keeps them.</summary>
    private bool GiveTombstone()
    {
        var count = gameOver.End.TombstonesUncovered;
        if (count == 0)
            return false;
        AudioManager.PlaySoundEffect("end/grave");
        view.ShowPopup($"You've unlocked {Counted.Of(count, "additional tombstone")}.");
        return true;
    }
}
