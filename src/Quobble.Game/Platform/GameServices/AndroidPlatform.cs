/*
 * Adapts the shared game service platform to Android. Init activates the service where needed and
 * then lets the base class sign in. The names that the game uses for achievements and leaderboards
 * are turned into the service's identifiers through the tables in settings, and progress is scaled
 * to percent.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Achievements;

namespace Quobble.Game.Platform.GameServices;

/// <summary>Phones and tablets: one player, no cloud saves, and the service's own leaderboard screen.</summary>
public sealed class AndroidPlatform(QuobbleGame game, IGameServices services) : GameServicesPlatform(game, services)
{
    private readonly ServiceSettings settings = ServiceSettings.Of(game.Host.Content);

    /// <summary>
    /// Built on first read and then kept, because a property initialiser may not refer to settings,
    /// another instance member.
    /// </summary>
    public override PlatformCapabilities Capabilities =>
        field ??= new()
        {
            SupportsQuitButton = true,
            HasTwitter = true,
            HasNetworkLeaderboards = true,
            LeaderboardServiceName = settings.LeaderboardServiceName,
        };

    public override IEnumerator<Wait> Init(Action? onInit)
    {
        // Activation has to come before the base Init, which asks the service to sign in.
        if (!Services.IsActivated)
        {
            Log.LogDebug("Activating GPG");
            Services.Activate(debugLog: true);
        }
        yield return Wait.For(base.Init(onInit));
    }

    public override string GetDeviceID() => "Android";

    public override IEnumerator<Wait> PullCloudSave(
        int saveSlotIndex,
        Action<string> onSuccess,
        Action<string> onFailure
    ) => AtOnce(() => onFailure("No save data exists"));

    /// <summary>
    /// Stores the identifiers that the base class later reads back as strings whenever it reports
    /// on an achievement.
    /// </summary>
    public override void DecorateAchievements(AchievementSystem system)
    {
        foreach (var name in AchievementSystem.All)
            system.SetPlatformDataForAchievement(name, settings.Achievements[name]);
    }

    /// <summary>The host's word that the service already has this achievement as earned.</summary>
    public void CallbackGooglePlayAchievementAlreadyUnlocked(string achievementID)
    {
        Log.LogInformation("Google play achievement {Id} has already been earned!", achievementID);
        // Progress is a fraction here, so 1 means complete, just as 100 percent from the service
        // becomes 1 in the base class.
        Game.CoreStuff.UpdateAchievementWithNetDataPercent(achievementID, 1);
    }

    protected override string ConvertLeaderboardNameToPlatformName(string leaderboardName) =>
        settings.Leaderboards[leaderboardName];

    /// <summary>
    /// The base gives a fraction and this makes it a percentage: 3 of 12 is 0.25 there and 25 here.
    /// </summary>
    protected override double IncrementalProgress(int progress, int unlockValue) =>
        base.IncrementalProgress(progress, unlockValue) * FullPercent;
}
