namespace Quobble.Game.Platform;

/// <summary>What a platform has and wants. Whatever is left unset, it lacks.</summary>
public sealed record PlatformCapabilities
{
    /// <summary>Text is entered through the platform's dialog rather than typed into the game's fields.</summary>
    public bool HasOnScreenKeyboard { get; init; }

    public bool HasCloudSaves { get; init; }
    public bool SupportsLocalMultiplayer { get; init; }
    public bool SupportsQuitButton { get; init; }
    public bool SupportsVR { get; init; }

    /// <summary>Share buttons are offered.</summary>
    public bool HasTwitter { get; init; }

    public bool ShowInGameAchievementBanner { get; init; }
    public bool AimAssist { get; init; }

    /// <summary>The menu decoration keeps to its first cameo.</summary>
    public bool OverlyCautiousAboutCopywrite { get; init; }

    public bool HasNetworkLeaderboards { get; init; }

    /// <summary>Online tables are drawn by the game rather than on the platform's own screen.</summary>
    public bool DisplaysNetworkLeaderboards { get; init; }

    public bool IgnoreControllerInput { get; init; }

    /// <summary>The camera's size is divided by this.</summary>
    public float SystemDisplayRatio { get; init; } = 1;

    public string AchievementWord { get; init; } = "Achievement";
    public string LeaderboardServiceName { get; init; } = "";
}
