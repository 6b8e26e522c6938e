namespace Quobble.Game.Core;

/// <summary>What the rules of a run ask of the screens around them.</summary>
public interface IGameFlow
{
    IRoad? Road { get; }

    /// <summary>A fight's scene is loaded.</summary>
    bool InFight { get; }

    /// <summary>Where a story goes on after its fight; empty when no story is waiting.</summary>
    string convGoTo { get; }

    /// <summary>Whom the next close encounter is about.</summary>
    SavedTarget EncounterTarget { get; set; }

    /// <summary>The sacrifice offered in the finale, which the finale after it goes on from; null when none was.</summary>
    SavedTarget? Sacrifice { get; set; }

    void IncrementAchievement(EAchievementNames achievement);
    void MenuMessagePopup(string message);
    void Transition(string level, bool bImmediate);

    /// <summary>Forgets whatever the last run was handing from one screen to the next.</summary>
    void ClearRunState();
}
