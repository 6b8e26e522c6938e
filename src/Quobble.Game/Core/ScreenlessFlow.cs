namespace Quobble.Game.Core;

/// <summary>
/// The flow of a run that is read only to be written, beside the one being played: its achievements and messages go
/// to the game, but it has no screens of its own to go to or hand things to, and leaves those of the live run alone.
/// </summary>
internal sealed class ScreenlessFlow(IGameFlow game) : IGameFlow
{
    public IRoad? Road => null;

    public bool InFight => false;

    public string convGoTo => "";

    public SavedTarget EncounterTarget { get; set; }

    public SavedTarget? Sacrifice { get; set; }

    public void IncrementAchievement(EAchievementNames achievement) => game.IncrementAchievement(achievement);

    public void MenuMessagePopup(string message) => game.MenuMessagePopup(message);

    public void Transition(string level, bool bImmediate) { }

    public void ClearRunState() { }
}
