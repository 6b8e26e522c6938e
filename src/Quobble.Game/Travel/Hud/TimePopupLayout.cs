using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

internal sealed class TimePopupLayout
{
    /// <summary>In front of the popups that open it, and behind the pause menu even with a message on top.</summary>
    private const float PopupDepth = Depth.Popup - 11;

    public TimePopupLayout(Node node)
    {
        node.Z = PopupDepth;
        var box = new Area(node, Area.Safe).Modal().At(0, -90, 696, 336);
        box.Frame();
        var inside = box.Inset(Metrics.Padding);
        TimePasses = inside.Top().Center(14 * Label.CharWidth).Text("", Anchors.Left, Palette.Amber);
        var line = inside.Top().Columns(2);
        Time = line[0].Label();
        Food = line[1].Value();
        inside.Top(Metrics.BarHeight).Rule();
        HealthBars = inside.HealthBars();
    }

    public Label TimePasses { get; }
    public Label Time { get; }
    public Label Food { get; }
    public HealthBars HealthBars { get; }
}
