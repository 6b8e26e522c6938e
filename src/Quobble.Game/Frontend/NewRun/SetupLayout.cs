using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>What the screens that set up a run have in common.</summary>
public static class SetupLayout
{
    public const string Garage = "setup/garage";
    public const float ButtonWidth = 240;

    /// <summary>A panel with a heading, in front of the garage.</summary>
    public static Area Window(Node node, string heading, float width, float height)
    {
        var screen = Area.Screen(node);
        screen.Backdrop(Garage);
        var window = screen.Panel(width, height);
        window.Top(gap: Metrics.Padding).Heading(heading);
        return window;
    }

    /// <summary>A page of the tutorial's story: its picture, and a panel below with its text. Returns the row for buttons.</summary>
    public static Area Interlude(Area screen, NewRunTexts.Interlude page)
    {
        screen.Backdrop(page.Art);
        var panel = screen.Bottom(228).Panel();
        var buttons = panel.Bottom();
        panel.Paragraph(page.Text);
        return buttons;
    }
}
