using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Town;

/// <summary>The arrival screen and the stop menu, inside the road scene.</summary>
public sealed class StopScreens
{
    private StopScreens(Node roadRoot, BetterPanelManager mainManager, Node roadPanel)
    {
        menuPanel = mainManager.Add(roadRoot.Child("Menu Panel"));
        MenuPanelManager = menuPanel.Add(new BetterPanelManager());
        partyPanel = MenuPanelManager.Add(menuPanel.Child("Party"));
        travelPanel = MenuPanelManager.Add(menuPanel.Child("Route Choice"));
        mapPanel = MenuPanelManager.Add(menuPanel.Child("Map"));
        Area.Screen(partyPanel).Bottom().BackButton("Back", () => mainManager.BringIn(roadPanel));
        cityPanel = mainManager.Add(roadRoot.Child("City Panel")).Add(new CityPanel(mainManager));
    }

    public CityPanel cityPanel { get; }
    public Node menuPanel { get; }
    public BetterPanelManager MenuPanelManager { get; }
    public Node partyPanel { get; }
    public Node travelPanel { get; }
    public Node mapPanel { get; }

    public static StopScreens Build(Node roadRoot, BetterPanelManager mainManager, Node roadPanel) =>
        new(roadRoot, mainManager, roadPanel);
}
