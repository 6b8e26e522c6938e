using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Town;

/// <summary>
/// A page of the stop menu. A page draws itself from the run whenever it is enabled, which also happens when a fight
/// ends and the road is shown again.
/// </summary>
public abstract class StopPanel : GameComponent
{
    protected GPS GPS => World.Find<GPS>()!;
    protected BetterPanelManager panelManager => GPS.Scene.Stops.MenuPanelManager;
    protected string YourMoney => $"Your Money: ${Stats.money}";

    public void Open<T>()
        where T : StopPanel => panelManager.BringIn(typeof(T).Name);

    /// <summary>Returns to the tab that this page was reached from.</summary>
    public void Back() => panelManager.ReEnableTabs();
}
