/*
 * Builds the bar along the top of the parked car's menu, with four tabs from the left and three
 * buttons from the right. The buttons get their actions from MenuPanel, while the tabs are given
 * none here. MenuPanel also decides when Town and Skulls are shown.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Menu;

internal sealed class MenuLayout
{
    private const float BarDepth = Depth.Screen - 8;
    private const float TabWidth = 192;
    private const float ButtonWidth = 192;

    public MenuLayout(MenuPanel menu)
    {
        var bar = Area.Screen(menu.Node, BarDepth).Top(ButtonHeight);
        Node = bar.Node;
        Party = bar.Left(TabWidth).Tab("Party");
        Supplies = bar.Left(TabWidth).Tab("Supplies");
        Car = bar.Left(TabWidth).Tab("Car");
        Town = bar.Left(TabWidth).Tab("Town").Preferred();
        // Strips are taken from the edge inwards, so Skulls comes last and leaves no gap between
        // the others when hidden.
        bar.Right(ButtonHeight).IconButton("Pause", "hud/pause", menu.PauseButton);
        Back = bar.Right(ButtonWidth).BackButton("Back", menu.TabBack);
        Skulls = bar.Right(ButtonWidth).Button("Skulls", menu.SkullButton);
    }

    public Node Node { get; }
    public Toggle Party { get; }
    public Toggle Supplies { get; }
    public Toggle Car { get; }
    public Toggle Town { get; }
    public Button Back { get; }
    public Button Skulls { get; }
}
