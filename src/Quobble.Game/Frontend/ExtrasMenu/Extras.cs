/*
 * Answers the buttons of the extras menu by opening a panel, changing scene or returning to the
 * title. The seasonal look is the one setting held here: toggling it saves it and then redraws the
 * switch through ShowSeason, which also runs whenever the menu is enabled.
 */
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.ExtrasMenu;

/// <summary>The way to the collections and side attractions, and the seasonal switch that a won campaign unlocks.</summary>
public sealed class Extras(TitleScreens screens) : GameComponent
{
    private ExtrasLayout view = null!;

    public void Skull() => GameManager.skullPanel.Active = true;

    public void Achievements() => GameManager.achievementPanel.Active = true;

    public void Tombstones() => GameManager.tombstonePanel.Active = true;

    public void Leaderboards() => GameManager.OpenHighScores(screens.panelManager, Node.Name);

    public void Credits() => GameManager.Transition(SceneNames.Credits);

    public void GorsettsQuest() => GameManager.Transition(SceneNames.SideQuest);

    public void Back() => screens.BringIn(screens.Title);

    public void ToggleHalloween()
    {
        Stats.halloween = !Stats.halloween;
        Stats.SaveHalloween();
        ShowSeason();
    }

    protected override void OnCreated() => view = new ExtrasLayout(this);

    protected override void OnEnabled() => ShowSeason();

    /// <summary>
    /// Any progress above 0 on ACH_Marathon unlocks the switch, and it is read afresh each time.
    /// </summary>
    private void ShowSeason() =>
        view.ShowSeason(
            Stats.halloween,
            unlocked: CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Marathon) > 0
        );
}
