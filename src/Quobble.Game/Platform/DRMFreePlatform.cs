/*
 * Provides the platform for desktop systems, building on the local file save of its base class.
 * Save and PushCloudSave write a log line and hand over to the base, which writes the file for the
 * one and reports failure for the other. The leaderboard operations end in their first step
 * without contacting anything.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Platform;

/// <summary>A host without online services: local saves only, no leaderboards, and achievements reported to nobody.</summary>
public class DRMFreePlatform(SaveSystem store, ILogger log) : LocalFilePlatform(store, log)
{
    /// <summary>
    /// HasCloudSaves and HasNetworkLeaderboards are left unset and so are false, in line with the
    /// operations below.
    /// </summary>
    public override PlatformCapabilities Capabilities { get; } =
        new()
        {
            SupportsLocalMultiplayer = true,
            SupportsQuitButton = true,
            SupportsVR = true,
            HasTwitter = true,
            ShowInGameAchievementBanner = true,
            AimAssist = true,
        };

    /// <summary>
    /// Any system that is neither Windows nor macOS reports itself as Linux.
    /// </summary>
    public override string GetDeviceID() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public override IEnumerator<Wait> Save(string saveString, Action onSuccess, Action<string> onFailure)
    {
        // This is an iterator, so the line is logged when the routine takes its first step, not
        // when Save is called.
        Log.LogDebug("--save--");
        yield return Wait.For(base.Save(saveString, onSuccess, onFailure));
    }

    public override IEnumerator<Wait> PushCloudSave(
        string saveString,
        int saveSlotIndex,
        Action onSuccess,
        Action<string> onFailure
    )
    {
        Log.LogDebug("--cloud save--");
        yield return Wait.For(base.PushCloudSave(saveString, saveSlotIndex, onSuccess, onFailure));
    }

    public override IEnumerator<Wait> SubmitScore(
        string leaderboardName,
        int score,
        Action<IPlatformLeaderboardEntry?> onSuccess,
        Action<string> onFailure
    )
    {
        // Neither callback is called, so the end of the routine is the caller's sole sign that it
        // is over.
        yield break;
    }

    public override IEnumerator<Wait> GetScores(
        string leaderboardName,
        LeaderboardFilterInfo filterInfo,
        ScoresReceived onSuccess,
        Action<string> onFailure
    ) => AtOnce(() => onFailure("Could not\nconnect to \nleaderboard"));
}
