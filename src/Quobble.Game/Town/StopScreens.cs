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

namespace Quobble.Game.Town;

/// <summary>Fills the road scene's arrival screen and stop menu. Each page lays itself out when it is first shown.</summary>
internal static class StopScreens
{
    public static void Build(GPS gps)
    {
        gps.cityPanel.Add(new CityPanel());
        var menu = gps.menuPanel.Add(new MenuPanel(gps));
        var tabs = menu.View;
        gps.MenuPanelManager.tabs = tabs.Bar;
        gps.MenuPanelManager.InitialPanel = Page<PartyPanel>(tabs.Party);
        Page<SuppliesPanel>(tabs.Supplies);
        Page<CarPanel>(tabs.Car);
        Page<TownPanel>(tabs.Town);

        Page<RestPanel>();
        Page<MedkitPanel>();
        Page<KillPanel>();
        Page<RationsPanel>();
        Page<CombatTrainingPanel>();
        Page<TradePanel>();
        Page<Journal>();
        Page<RepairPanel>();
        Page<CarPartsPanel>();
        Page<PacePanel>();
        Page<BuyPanel>();
        Page<SellPanel>();
        Page<JobsPanel>();
        Page<TalkPanel>();
        Page<AutoShopPanel>();
        Page<CarUpgradePanel>();
        Page<RepairAutoShopPanel>();
        Page<CombatTrainerPanel>();

        Node Page<T>(Toggle? tab = null)
            where T : StopPanel, new()
        {
            var node = gps.menuPanel.HiddenChild(typeof(T).Name);
            node.Add(new T());
            return gps.MenuPanelManager.Add(node, tab);
        }
    }
}
