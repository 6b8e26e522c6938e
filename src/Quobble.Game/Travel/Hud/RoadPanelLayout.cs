/*
 * Builds the road screen once, when RoadPanel is created, and keeps the widgets that RoadPanel
 * updates later. Scenery goes in first, then the dashboard with its two panels, then the buttons
 * and drawers under the Controls node, so that one switch hides them in the tutorial. The drawers
 * are built hidden, and RoadTabs opens them from their toggles.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Travel.Routes;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>The country going by, over a dashboard of bars, numbers and buttons.</summary>
internal sealed class RoadPanelLayout
{
    private const float DashboardHeight = 216;
    private const float IconButtonSize = 48;

    public RoadPanelLayout(RoadPanel road, GPS gps)
    {
        SceneryLayout.Build(road.Node, gps);
        var screen = Area.Screen(road.Node);
        var edge = Screen.Bounds;
        // Covers everything from the screen's lower edge up to the bottom of the scenery picture.
        screen.Node.Fill(edge with { Height = SceneryLayout.Picture.Bottom - edge.Bottom }, Palette.Night, z: 1);

        var dashboard = screen.Bottom(DashboardHeight);
        // The tutorial has no buttons, so its two panels move to the middle.
        if (road.Game.Stats.bTutorial)
            dashboard.Left(108);
        // Of the 576, the padding of 9 and the inset of 3 on both sides leave 552, the width the
        // health rows need.
        HealthBars = dashboard.Left(576).Panel(padding: 9).Inset(3, 0).HealthBars();
        StatDisplay = StatDisplay.Build(dashboard.Left(546).Panel(Skins.Paper, padding: 9).Inset(9, 0));

        var controls = screen.Group("Controls");
        Controls = controls.Node;
        // An endless run's stops are on no map.
        var hasMap = !road.Game.Stats.Endless;
        // Shares out what the two panels have left of the dashboard, but under Controls instead of
        // the dashboard's own node.
        var buttons = new Area(Controls, dashboard.Rect).Rows(hasMap ? 4 : 3);
        Stop = buttons[0].Button("Stop", road.MenuButton).Named("Stop");

        var corner = new Area(Controls, controls.Rect).Top(IconButtonSize);
        Pause = corner.Right(IconButtonSize).IconButton("Pause", "hud/pause", road.PauseButton);
        Skull = corner.Right(IconButtonSize).IconButton("Skulls", "hud/skull", road.SkullButton);

        var pace = Drawer(controls, "Pace", 222);
        PaceButtons.Build(pace);
        var rations = Drawer(controls, "Rations", 222);
        RationButtons.Build(rations);
        List<(Toggle, Node)> tabs =
        [
            (buttons[1].Toggle("Pace"), pace.Node),
            (buttons[2].Toggle("Rations"), rations.Node),
        ];
        // The fourth button exists only with a map. Without one, Map stays null and RoadPanel
        // skips its redraw.
        if (hasMap)
        {
            var map = controls.HiddenGroup("Map Drawer");
            Map = MapLayout.Build(map);
            tabs.Add((buttons[3].Toggle("Map"), map.Node));
        }
        // Comes last, since it takes the finished list of tabs.
        Tabs = Controls.Add(new RoadTabs(Stop, tabs));
    }

    public HealthBars HealthBars { get; }
    public StatDisplay StatDisplay { get; }
    public Map? Map { get; }
    public RoadTabs Tabs { get; }

    /// <summary>Everything that can be clicked.</summary>
    public Node Controls { get; }
    public Button Stop { get; }
    public Button Pause { get; }
    public Button Skull { get; }

    /// <summary>A hidden panel over the sky, which leaves the car in sight.</summary>
    private static Area Drawer(Area sky, string name, float height)
    {
        var drawer = sky.HiddenGroup(name + " Drawer").Center(width: 1008).Top(height);
        drawer.Frame();
        return drawer.Inset(Metrics.Padding);
    }
}
