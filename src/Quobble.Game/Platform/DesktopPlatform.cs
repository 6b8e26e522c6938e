using Quobble.Game.Platform.Achievements;

namespace Quobble.Game.Platform;

/// <summary>With no service to keep achievements, the game keeps and announces them itself.</summary>
public class DesktopPlatform(QuobbleGame game) : DRMFreePlatform(game.SaveSystem, game.Host.Log)
{
    public override void UnlockAchievement(QuobbleAchievement achievement) =>
        game.Stats.Unlocks.QueuePopup(achievement.achievement);

    public override bool IsAchievementUnlocked(QuobbleAchievement achievement) =>
        game.CoreStuff.GetAchievementProgress(achievement.achievement) >= achievement.unlockValue;
}
