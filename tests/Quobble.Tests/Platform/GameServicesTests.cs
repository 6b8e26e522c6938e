/*
 * Tests how AndroidPlatform carries achievements, scores and saves between a game and a game
 * service, with a service held in memory. The constructor starts a game on that platform, and each
 * test then works through the game's own objects or its Platform. MemoryServices notes a report as
 * soon as it is made but queues the reply, so nothing comes back to the game until a test calls
 * Answer. That split lets a test change what the service holds before the game hears of it.
 */
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Platform;
using Quobble.Game.Platform.GameServices;
using Quobble.Game.Platform.Scores;
using Quobble.Headless;
using Quobble.Tests.Persistence;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Tests.Platform;

public sealed class GameServicesTests : IDisposable
{
    private readonly MemoryServices services = new();
    private readonly Journey game;
    private readonly ServiceSettings ids = ServiceSettings.Of(HeadlessHost.SharedContent);

    public GameServicesTests() =>
        game = new Journey(prepare: game => game.SetPlatform(new AndroidPlatform(game, services))).Started();

    private CoreStuff Core => game.Game.CoreStuff;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SigningInBringsEarnedAchievementsAndKeepsPartialProgress()
    {
        // The increment leaves the local count at 1, and the next line sets the service to 0, so
        // the two disagree when the replies arrive. The expected 1 shows that a lower value from
        // the service does not undo local progress.
        Core.IncrementAchievement(ACH_Zombicide);
        services.Progress[ids.Achievements[ACH_Zombicide]] = 0;
        services.Progress[ids.Achievements[ACH_GraveRobber]] = 100;
        services.Progress[ids.Achievements[ACH_Medic]] = 50;
        // An id that matches no achievement must be passed over without stopping the others from
        // loading.
        services.Progress["unknown"] = 100;

        services.Answer();
        new AndroidPlatform(game.Game, services).CallbackGooglePlayAchievementAlreadyUnlocked(
            ids.Achievements[ACH_Slueth]
        );

        // The service speaks in percent and the game in counts: 100 percent of ACH_GraveRobber
        // becomes 30, and 50 percent of ACH_Medic becomes 25. ACH_Slueth goes to its full 20
        // through the already-unlocked callback alone.
        Assert.Equal(
            [1, 30, 25, 20],
            new[] { ACH_Zombicide, ACH_GraveRobber, ACH_Medic, ACH_Slueth }.Select(Core.GetAchievementProgress)
        );
        Assert.True(game.Game.Stats.Unlocks.NoPopups);
    }

    [Fact]
    public void AchievementsAreReportedInPercentAndAnnouncedAtOnce()
    {
        Core.IncrementAchievement(ACH_BigBoss);
        game.Game.Platform.UpdateAchievementProgress(Core.GetAchievement(ACH_Slueth), 5);
        Assert.False(game.Game.Stats.Unlocks.NoPopups);

        // One step completes ACH_BigBoss, hence 100, while 5 of the 20 steps of ACH_Slueth make 25
        // percent. Answer is not needed here because ReportProgress stores the value before it
        // queues its reply.
        Assert.Equal(100, services.Progress[ids.Achievements[ACH_BigBoss]]);
        Assert.Equal(25, services.Progress[ids.Achievements[ACH_Slueth]]);
    }

    [Theory]
    [InlineData(true, true, "rank 7: 1200")]
    [InlineData(true, false, "no row")]
    [InlineData(false, true, "Error submitting leaderboard score")]
    public void AScoreIsPostedToItsBoard(bool accepts, bool loads, string outcome)
    {
        (services.AcceptsScores, services.LoadsBoards) = (accepts, loads);
        var platform = game.Game.Platform;
        string? heard = null;

        platform.StartRoutine(
            platform.SubmitScore(
                LeaderboardData.BoardOf(isCampaign: true, Difficulties.Difficult),
                1200,
                row => heard = row is null ? "no row" : $"rank {row.Rank}: {row.Score}",
                reason => heard = reason
            )
        );
        // Posting and then loading the row take more than one reply, so the queue is emptied at
        // each check until one of the two callbacks has set heard.
        game.WaitUntil(() => services.Answer() && heard is not null);

        Assert.Equal(outcome, heard);
        // The score is stored before the reply is chosen, so the board is listed even in the case
        // where the service refuses it.
        Assert.Equal([ids.Leaderboards["CampaignHard"]], services.Scores.Keys);
    }

    [Fact]
    public void SavesAreAsSafeAsOnTheDesktopAndNeverGoBackInTime()
    {
        game.Game.Stats.Begin(0, "Ann");
        string? refusal = null;
        game.Game.Platform.StartRoutine(
            game.Game.Platform.Save("stale", timeStamp: 0, () => { }, why => refusal = why)
        );

        // The refusal is read straight after StartRoutine, so the routine has to turn down a time
        // stamp of 0 in its first step, without waiting.
        Assert.Equal("Trying to save an older request, backing out..", refusal);
        // The restart below acts as a crash, so the writes must have reached the disk first.
        game.Game.SaveSystem.Files.WaitForWrites();
        Assert.True(File.Exists(game.Game.SaveSystem.Files.LastGoodFile));
        using var again = game.Restart(crash: true).Started();
        Assert.True(again.Game.Stats.PreviewSlot(0).IsLive);
        Assert.Equal(1, services.Activations);
    }

    private sealed class MemoryServices : IGameServices
    {
        private readonly Queue<Action> answers = new();

        public Dictionary<string, double> Progress { get; } = [];
        public Dictionary<string, long> Scores { get; } = [];
        public bool AcceptsScores { get; set; } = true;
        public bool LoadsBoards { get; set; } = true;
        public int Activations { get; private set; }
        public bool IsActivated => Activations > 0;
        public string LocalUserId => "me";

        public bool Answer()
        {
            // A reply may queue another request, and the loop runs until the queue is empty, so
            // one call follows a whole chain such as signing in and then loading achievements. It
            // returns true so that it can stand inside a WaitUntil condition.
            while (answers.TryDequeue(out var answer))
                answer();
            return true;
        }

        public void Activate(bool debugLog) => Activations++;

        public void SignIn(Action<bool> onAnswer) => answers.Enqueue(() => onAnswer(true));

        public void LoadAchievements(Action<IReadOnlyList<ServiceAchievement>> onAnswer) =>
            answers.Enqueue(() =>
                onAnswer([.. Progress.Select(entry => new ServiceAchievement(entry.Key, entry.Value))])
            );

        public void ReportProgress(string achievementId, double progress, Action<bool> onAnswer)
        {
            Progress[achievementId] = progress;
            answers.Enqueue(() => onAnswer(true));
        }

        public void ReportScore(string leaderboardId, long score, Action<bool> onAnswer)
        {
            Scores[leaderboardId] = score;
            answers.Enqueue(() => onAnswer(AcceptsScores));
        }

        /// <summary>
        /// The score is looked up when the reply runs, not when the request is made, so a score
        /// must have been reported to that board by then. The rank is 7 for any board.
        /// </summary>
        public void LoadScore(string leaderboardId, string userId, Action<bool, ServiceScore?> onAnswer) =>
            answers.Enqueue(() => onAnswer(LoadsBoards, new ServiceScore(Scores[leaderboardId], 7)));

        public void ShowLeaderboards() { }
    }
}
