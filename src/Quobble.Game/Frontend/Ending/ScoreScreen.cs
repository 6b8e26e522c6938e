using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Platform;
using Quobble.Game.Platform.Scores;
using Quobble.Game.Platform.Social;
using Quobble.Game.UI;
using static System.FormattableString;

namespace Quobble.Game.Frontend.Ending;

/// <summary>Counts the score out line by line, enters it in its table, and erases the run.</summary>
public sealed class ScoreScreen : GameComponent
{
    private const float delay = 0.5f;

    private ScoreLayout view = null!;
    private Tally tally = null!;
    private float lastTick = float.NegativeInfinity;
    private int index;

    // What is still needed of the run once it has been erased.
    private string playerName = "";
    private bool bCampaign;
    private int diff;
    private int distance;

    public float TotalScore => tally.TotalScore;

    private bool HasTable => !bCampaign || diff is >= Difficulties.Easy and <= Difficulties.Suicide;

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
        if (bCampaign)
            pages.ShowCampaign(HasTable ? diff : Difficulties.Suicide);
        else
            pages.ShowEndless();
    }

    public void Twitter() => Game.Share(SocialString());

    public void Facebook() => Game.Social.PostOnWall("Survive the zombie apocalypse on your phone", SocialString());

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

    protected override void OnStarted()
    {
        (playerName, bCampaign, diff, distance) = (
            Stats.Leader.playerName,
            !Stats.Endless,
            Stats.Difficulty,
            Stats.distance
        );
        tally = new Tally(Stats);
        view = new ScoreLayout(this, tally, Stats.carType);
        if (tally.bWon || Stats.Endless)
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
        view.Totals.Text += tally.delayDisplay[index++];
        lastTick = GameManager.GameTime;
        if (index < tally.delayDisplay.Count)
        {
            AudioManager.PlaySoundEffect(index % 2 == 1 ? "end/tick" : "end/tock");
            return;
        }

        AudioManager.PlaySoundEffect("end/total");
        if (HasTable)
            SetHighScore((int)TotalScore);
        EraseRun();
    }

    private void SetHighScore(int score)
    {
        var table = Stats.GetScoreTable(bCampaign, diff);
        if (score > table.Scores[0])
            AudioManager.PlaySoundEffect("end/high-score", delay);
        Stats.NewHighScore(playerName, score, table.Names, table.Scores);

        // The answer may come after this scene has gone.
        var (board, log) = (LeaderboardData.BoardOf(bCampaign, diff), Log);
        log.LogDebug("posting to leaderboard {Board}, score: {Score}", board, score);
        CoreStuff.StartRoutine(
            Platform.SubmitScore(
                board,
                score,
                entry => OnLeaderboardSubmitSuccess(log, entry),
                reason => log.LogDebug("Submit score failed: {Reason}", reason)
            )
        );
    }

    private static void OnLeaderboardSubmitSuccess(ILogger log, IPlatformLeaderboardEntry? entry)
    {
        if (entry is null)
            log.LogDebug("Leaderboard entry info returned was null but submission was a success");
        else
            log.LogDebug("Score submitted: {Rank}, {Score}", entry.Rank, entry.Score);
    }

    private void EraseRun()
    {
        Stats.ClearSaveGame(flush: false);
        Stats.DeleteSave(Stats.currentSaveSlot);
        SaveSystem.Flush(saveToCloud: true);
    }

    private bool GiveTombstone()
    {
        var count = new Epitaphs(Stats).UncoverPrize();
        if (count == 0)
            return false;
        AudioManager.PlaySoundEffect("end/grave");
        view.ShowPopup($"You've unlocked {Counted.Of(count, "additional tombstone")}.");
        return true;
    }
}
