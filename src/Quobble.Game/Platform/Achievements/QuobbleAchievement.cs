using Quobble.Game.Core;

namespace Quobble.Game.Platform.Achievements;

/// <summary>An achievement, the platform's identifier for it, if any, and the progress at which it is earned.</summary>
public readonly record struct QuobbleAchievement(EAchievementNames achievement, object? platformData, int unlockValue)
{
    /// <summary>The platform's identifier plays no part.</summary>
    public bool Equals(QuobbleAchievement other) =>
        achievement == other.achievement && unlockValue == other.unlockValue;

    public override int GetHashCode() => HashCode.Combine(achievement, unlockValue);
}
