/*
 * Builds the screens of a stop under the road's root node. The arrival screen and the menu node
 * are registered with the road's panel manager, while the pages inside the menu go to a second
 * manager that sits on the menu node. Four pages are tied to toggles of the menu bar, and the
 * activities are registered without one.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Town.Camp;
using Quobble.Game.Town.Garage;
using Quobble.Game.Town.Menu;
using Quobble.Game.Town.Reading;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Town.Shops;
using Quobble.Game.Town.Square;
using Quobble.Game.Town.Training;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Town;

/// <summary>The arrival screen and the stop menu, inside the road scene. A page lays itself out when it is first shown.</summary>
public sealed class StopScreens
{
    public StopScreens(Node roadRoot, RoadScene road)
    {
        cityPanel = road.RoadPanelManager.Add(roadRoot.Child("City Panel")).Add(new CityPanel(road));
        menuPanel = road.RoadPanelManager.Add(roadRoot.Child("Menu Panel"));
        MenuPanelManager = menuPanel.Add(new BetterPanelManager());

        // The bar is made before the pages, since its toggles are what the four tab pages are
        // registered with.
        var bar = menuPanel.Add(new MenuPanel(road)).View;
        MenuPanelManager.tabs = bar.Node;
        partyPanel = Page<PartyPanel>(bar.Party);
        Page<SuppliesPanel>(bar.Supplies);
        Page<CarPanel>(bar.Car);
        Page<TownPanel>(bar.Town);
        travelPanel = MenuPanelManager.Add(menuPanel.Child("Route Choice"));
        mapPanel = MenuPanelManager.Add(menuPanel.Child("Map"));
        AddActivities();
    }

    public CityPanel cityPanel { get; }
    public Node menuPanel { get; }
    public BetterPanelManager MenuPanelManager { get; }
    public Node partyPanel { get; }

    // The road fills these two.
    public Node travelPanel { get; }
    public Node mapPanel { get; }

    private void AddActivities()
    {
        Page<RestPanel>();
        Page<MedkitPanel>();
        Page<KillPanel>();
        Page<CombatTrainingPanel>();
        Page<TradePanel>();
        Page<Journal>();
        Page<RepairPanel>();
        Page<CarPartsPanel>();
        Page<BuyPanel>();
        Page<SellPanel>();
        Page<JobsPanel>();
        Page<TalkPanel>();
        Page<AutoShopPanel>();
        Page<CarUpgradePanel>();
        Page<RepairAutoShopPanel>();
        Page<CombatTrainerPanel>();
    }

    private Node Page<T>(Toggle? tab = null)
        where T : StopPanel, new()
    {
        // The node takes the type's name because StopPanel.Open brings a page in by
        // typeof(T).Name: Open<BuyPanel>() asks for "BuyPanel". It starts hidden, so adding the
        // component does not yet show the page.
        var node = menuPanel.HiddenChild(typeof(T).Name);
        node.Add(new T());
        return MenuPanelManager.Add(node, tab);
    }
}
