/*
 * Connects the game's achievements and scores to a game service that answers through callbacks.
 * Init starts the sign-in, and a successful one loads the service's achievements and merges them
 * into the game's own progress. SubmitScore turns two callback answers into one routine by waiting
 * on captured variables. Achievement reports go out without waiting, under the identifier that
 * DecorateAchievements has put in platformData. Subclasses adapt the leaderboard names and the
 * scale of partial progress.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Achievements;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform.GameServices;

/// <summary>A platform with local saves whose achievements and leaderboards are kept by a game service.</summary>
public abstract class GameServicesPlatform(QuobbleGame game, IGameServices services)
    : LocalFilePlatform(game.SaveSystem, game.Host.Log)
{
    protected const double FullPercent = 100;

    protected QuobbleGame Game => game;
    protected IGameServices Services => services;

    /// <summary>Start-up does not wait for the sign-in.</summary>
    public override IEnumerator<Wait> Init(Action? onInit)
    {
        // Puts the sign-in and onInit off to the next frame, so neither happens in the routine's
        // first step.
        yield return Wait.Frame;
        services.SignIn(HandleAuthentication);
        onInit?.Invoke();
    }

    public sealed override IEnumerator<Wait> SubmitScore(
        string leaderboardName,
        int score,
        Action<IPlatformLeaderboardEntry?> onSuccess,
        Action<string> onFailure
    )
    {
        var board = ConvertLeaderboardNameToPlatformName(leaderboardName);
        // Null means that no answer has come yet, which keeps waiting apart from a refusal; an
        // answer given at once is also caught.
        bool? success = null;
        services.ReportScore(board, score, accepted => success = accepted);
        yield return Wait.Until(() => success is not null);

        (bool Loaded, ServiceScore? Row)? own = null;
        // The row is asked for only after the report is answered, and even if the score was
        // refused. In the answer, (false, _) is a failed load and (true, null) a user without a
        // row.
        services.LoadScore(board, services.LocalUserId, (loaded, row) => own = (loaded, row));
        yield return Wait.Until(() => own is not null);
        if (own is (false, _))
            Log.LogWarning("getting user score failed");

        // The report alone decides between success and failure. A row that is missing or could not
        // be loaded still gives success, with null as the entry.
        if (success == true)
            onSuccess(own is (true, { } userScore) ? new GameServicesLeaderboardEntry(userScore) : null);
        else
            onFailure("Error submitting leaderboard score");
    }

    public sealed override IEnumerator<Wait> GetScores(
        string leaderboardName,
        LeaderboardFilterInfo filterInfo,
        ScoresReceived onSuccess,
        Action<string> onFailure
    ) => AtOnce(() => onFailure("GetScores failed immediately. In game leaderboards aren't used on iOS!"));

    public sealed override void OpenExternalLeaderboardScreen() => services.ShowLeaderboards();

    /// <summary>
    /// The casts make this compare the text of the identifiers; on plain objects the operator would
    /// compare references. Two nulls are equal, and anything that is not a string throws.
    /// </summary>
    public override bool DecoratedAchievementsAreEqual(object? achievement1, object? achievement2) =>
        (string?)achievement1 == (string?)achievement2;

    /// <summary>
    /// The service's answer is ignored apart from a log line, which is written whether or not the
    /// report was accepted.
    /// </summary>
    public sealed override void UpdateAchievementProgress(QuobbleAchievement achievement, int progress) =>
        services.ReportProgress(
            IdOf(achievement),
            IncrementalProgress(progress, achievement.unlockValue),
            _ =>
                Log.LogDebug(
                    "Achievement progress updated: {Id} is now at {Progress}/{Goal}",
                    IdOf(achievement),
                    progress,
                    achievement.unlockValue
                )
        );

    /// <summary>The banner does not wait for the service.</summary>
    public sealed override void UnlockAchievement(QuobbleAchievement achievement)
    {
        var id = IdOf(achievement);
        // Sends the full percentage directly, without going through IncrementalProgress, so a
        // subclass's scale does not affect it.
        services.ReportProgress(id, FullPercent, _ => Log.LogDebug("Achievement unlocked: {Id}!", id));
        game.Stats.Unlocks.QueuePopup(achievement.achievement);
    }

    /// <summary>Local progress decides; the service is not asked.</summary>
    public sealed override bool IsAchievementUnlocked(QuobbleAchievement achievement) =>
        game.CoreStuff.GetAchievementProgress(achievement.achievement) >= achievement.unlockValue;

    protected virtual string ConvertLeaderboardNameToPlatformName(string leaderboardName) => leaderboardName;

    /// <summary>
    /// The cast comes before the division, so 3 of 12 gives 0.25; dividing the integers would give
    /// 0.
    /// </summary>
    protected virtual double IncrementalProgress(int progress, int unlockValue) => (double)progress / unlockValue;

    /// <summary>
    /// Requires platformData to hold a string by now; a value of another type makes the cast throw.
    /// </summary>
    private static string IdOf(QuobbleAchievement achievement) => (string)achievement.platformData!;

    private void HandleAuthentication(bool bSuccess)
    {
        // After a failed sign-in nothing is loaded, and local progress stays as it is.
        if (bSuccess)
            services.LoadAchievements(AchievementsLoaded);
    }

    private void AchievementsLoaded(IReadOnlyList<ServiceAchievement> achievements)
    {
        // The service counts to 100 and the game to 1, so 50 percent is passed on as 0.5.
        foreach (var (id, percent) in achievements)
            game.CoreStuff.UpdateAchievementWithNetDataPercent(id, (float)(percent / FullPercent));
    }
}
