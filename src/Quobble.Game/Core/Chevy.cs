namespace Quobble.Game.Core;

/// <summary>How an achievement is shown.</summary>
public sealed record Chevy
{
    public EAchievementNames AchID { get; init; }
    public string achievementName { get; init; } = "";
    public string description { get; init; } = "";

    /// <summary>Its icon in <see cref="Unlocks.Icons"/>.</summary>
    public int frame { get; init; }

    /// <summary>Credited as its writer, when not empty.</summary>
    public string author { get; init; } = "";
    public int goal { get; init; } = 1;
}
