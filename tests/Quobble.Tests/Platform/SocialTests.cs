/*
 * Tests the social features at two points: what SocialIntegration asks of its bridge, and what the
 * popup's answer leaves in the game's stats. MemoryBridge stands behind the first test and turns
 * each call into a line of text, so a single comparison covers the calls, their arguments and
 * their order.
 */
using Quobble.Game.Persistence;
using Quobble.Game.Platform.Social;
using Quobble.Headless;

namespace Quobble.Tests.Platform;

public sealed class SocialTests
{
    [Fact]
    public void OnlyALogInFetchesScoresAndAchievements()
    {
        var bridge = new MemoryBridge();
        var social = new SocialIntegration { Bridge = bridge, LeaderboardID = 4 };
        // The event writes to the same list as the bridge, which shows that listeners hear of a
        // login before the scores and achievements are requested. The logout raises the event too
        // but leads to no request.
        social.LoginStateChanged += loggedIn => bridge.Add($"logged in: {loggedIn}");

        social.UpdateLoggedIn(false);
        social.UpdateLoggedIn(true);
        social.PostOnWall("Zoë", "made it");

        Assert.Equal(["logged in: False", "logged in: True", "scores 4", "achievements", "post Zoë made it"], bridge);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void TheAnswerToThePopupIsKept(string answer, bool social)
    {
        using var game = new Journey();
        game.WaitUntilReady();
        SocialPopup.Show(game.World.CreateNode("Popup"), bNew: social);

        game.Click(answer);

        // Yes both sets the social choice and leaves a savegame behind, while No does neither.
        Assert.Equal((social, social), (game.Game.Stats.GetSocial(), game.Game.Stats.HasSavegame()));
    }

    /// <summary>
    /// Being a list itself, the bridge can be compared directly with the expected lines.
    /// </summary>
    private sealed class MemoryBridge : List<string>, ISocialBridge
    {
        public void Init() => Add("init");

        public void Login() => Add("login");

        public void ShowDashboard() => Add("dashboard");

        public void UnlockAchievement(int achievementID) => Add($"unlock {achievementID}");

        public void RequestAchievements() => Add("achievements");

        public void RequestAchievement(int achievementID) => Add($"achievement {achievementID}");

        public void UpdateScores() => Add("update scores");

        public void SubmitScore(int leaderboardID, float newScore) => Add($"submit {leaderboardID} {newScore}");

        public void ShowLeaderboard(int leaderboardID) => Add($"show {leaderboardID}");

        public void RequestScoreList(int leaderboardID) => Add($"scores {leaderboardID}");

        public void PostOnWall(string caption, string description) => Add($"post {caption} {description}");
    }
}
