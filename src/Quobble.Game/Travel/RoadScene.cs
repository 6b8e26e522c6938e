using Quobble.Engine.Scenes;
using Quobble.Game.Town;
using Quobble.Game.Travel.Hud;
using Quobble.Game.Travel.Routes;
using Quobble.Game.UI;

namespace Quobble.Game.Travel;

/// <summary>The "Road" scene: the road screen, the screens of a stop and the route choice, one showing at a time.</summary>
public sealed class RoadScene
{
    private RoadScene(Node root)
    {
        root.Name = "RoadRoot";
        var gps = root.Add(new GPS { Scene = this });
        RoadPanelManager = root.Add(new BetterPanelManager());
        RoadPanel = RoadPanelManager.Add(root.Child("Road Panel")).Add(new RoadPanel(gps));
        Stops = new StopScreens(root, this);
        TravelChoice = Stops.travelPanel.Add(new TravelChoicePanel(gps));
        MapLayout.BuildScreen(Stops.mapPanel, Stops.MenuPanelManager.ReEnableTabs);
        Pause = root.Add(new PauseOnRoad(Stops.travelPanel));
    }

    public BetterPanelManager RoadPanelManager { get; }
    public RoadPanel RoadPanel { get; }
    public StopScreens Stops { get; }
    public TravelChoicePanel TravelChoice { get; }
    public PauseOnRoad Pause { get; }

    public static void Build(Node root) => _ = new RoadScene(root);

    public void ShowRouteChoice()
    {
        RoadPanelManager.BringIn(Stops.menuPanel);
        Stops.MenuPanelManager.BringIn(Stops.travelPanel);
    }

    /// <summary>Also turns the stop menu back to its first page.</summary>
    public void ShowRoad()
    {
        Stops.MenuPanelManager.BringIn(Stops.partyPanel);
        RoadPanelManager.BringIn(RoadPanel.Node);
    }
}
