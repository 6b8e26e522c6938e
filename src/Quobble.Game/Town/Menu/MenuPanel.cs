/*
 * Runs the tab bar of the car's menu and turns the town tab on and off as the party stops and
 * leaves. OnEnabled picks the state from the place and from two GameManager flags, SetTown and
 * AtCity. TabBack then reads whether the town tab is shown to choose between the road and the way
 * out of town.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Menu;

/// <summary>The tabbed menu of a parked car. At a stop it gains the town tab, and its way back becomes the way out.</summary>
public sealed class MenuPanel(RoadScene road) : GameComponent
{
    /// <summary>
    /// Built on first access, so whoever asks first gets a finished layout, and later callers get
    /// the same one.
    /// </summary>
    internal MenuLayout View => field ??= new MenuLayout(this);

    private BetterPanelManager Pages => road.Stops.MenuPanelManager;

    /// <summary>
    /// The GPS is looked up only when the distance is not zero and AtCity is false, and it must
    /// exist then.
    /// </summary>
    private bool AtStop =>
        Stats.distance != 0
        && (GameManager.AtCity || World.Find<GPS>()!.AtAndInLandmark() || Stats.LocationState == eLocationState.Left);

    public void TabBack()
    {
        if (!View.Town.Shown)
            road.RoadPanelManager.BringIn(road.RoadPanel.Node);
        else if (Stats.fuel == 0 && !Stats.IsFitted(CarParts.SolarPanel))
            GameManager.MenuMessagePopup("You can't leave town without fuel.");
        else if (Stats.carHealth == 0 || Stats.BrokenCarParts())
            GameManager.MenuMessagePopup("You can't leave town while the car is broken.");
        else
            MessageBox.Show(Node, "Ready to leave? You will not be coming back.", ("Yes", YesLeave), ("No", null));
    }

    public void YesLeave()
    {
        GameManager.AtCity = false;
        Pages.BringIn(road.Stops.travelPanel);
    }

    public void SkullButton() => GameManager.skullPanel.Active = true;

    public void PauseButton() => road.Pause.TryPause();

    protected override void OnEnabled()
    {
        View.Skulls.Shown = Stats.Endless;
        // TurnTownOn clears SetTown, so it runs once for each time the flag is set. When the menu
        // is opened again with AtCity still true, neither branch runs and the tab and page stay as
        // they were.
        if (AtStop && GameManager.SetTown)
            TurnTownOn();
        else if (!AtStop || !GameManager.AtCity)
            TurnTownOff();
    }

    private void TurnTownOn()
    {
        Log.LogDebug("At City? {AtCity}, turning town tab on", GameManager.AtCity);
        GameManager.SetTown = false;
        ShowTownTab(true);
        Pages.BringIn(nameof(TownPanel));
    }

    private void TurnTownOff()
    {
        Log.LogDebug(AtStop ? "TURN TOWN TAB OFF!" : "First case, turn off town tab");
        ShowTownTab(false);
        // Only the town page has lost its tab, so a player on another page is left there.
        if (Pages.activePanel?.Name == nameof(TownPanel))
            Pages.BringIn(road.Stops.partyPanel);
    }

    private void ShowTownTab(bool shown)
    {
        View.Town.Shown = shown;
        View.Back.Text = shown ? "Leave" : "Back";
        // Escape backs out to the road, but in a town it is the pause key.
        View.Back.isBackButton = !shown;
    }
}
