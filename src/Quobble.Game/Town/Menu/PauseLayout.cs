using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Menu;

internal sealed class PauseLayout
{
    public PauseLayout(PauseMenu menu)
    {
        var screen = Area.Screen(menu.Node, Depth.Overlay).Modal();
        var links = screen.Center(720).Bottom().Columns(3);
        Website = links[0].Button(menu.Game.Host.IsDebug ? "Debug" : "Website", menu.Website);
        Share = links[1].Button("Share", menu.Twitter);
        Rate = links[2].Button("Rate Us", menu.RateOurGame);

        Skulls = screen.At(0, -231, 396, ButtonHeight).Button("Skulls", menu.Skulls).ReturnHere();
        Quit = screen.At(0, -285, 396, ButtonHeight).Button("Quit", menu.Quit);
        var panel = screen.Panel(432, 402);
        panel.Top(LineHeight, 2 * Gap).Heading("Paused");
        panel.Top(ButtonHeight).BackButton("Resume", menu.BackButton).Preferred();
        panel.ButtonColumn(
            ("Options", menu.Options),
            ("Help", menu.Help),
            ("Achievements", menu.Achievements),
            ("Tombstones", menu.Tombstones)
        );
        panel.Bottom().Button("Main Menu", menu.LoadTitle);
    }

    public Button Skulls { get; }
    public Button Quit { get; }
    public Button Website { get; }
    public Button Share { get; }
    public Button Rate { get; }
}
