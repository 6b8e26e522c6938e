/*
 * Builds the pause screen once, with two versions of its main panel: one for the campaign and one
 * for endless runs. ShowSkulls keeps exactly one of them active. Quit and the three link buttons
 * lie outside both versions and are exposed, because PauseMenu decides on each opening which of
 * them to show.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Menu;

internal sealed class PauseLayout
{
    private const float PanelWidth = 432;
    private const float PanelHeight = 402;

    private readonly Node campaign;
    private readonly Node endless;

    public PauseLayout(PauseMenu menu)
    {
        var screen = Area.Screen(menu.Node, Depth.Overlay).Modal();
        var links = screen.Center(720).Bottom().Columns(3);
        // The label is fixed at construction from the same test that PauseMenu.Website makes when
        // pressed, so the two must change together.
        Website = links[0].Button(menu.Game.Host.IsDebug ? "Debug" : "Website", menu.Website);
        Share = links[1].Button("Share", menu.Twitter);
        Rate = links[2].Button("Rate Us", menu.RateOurGame);

        Quit = screen.At(0, -285, 396, ButtonHeight).Button("Quit", menu.Quit);
        campaign = Panel(screen.Group("Campaign"), menu, skulls: false);
        // This group starts hidden, so the campaign panel is the one seen until ShowSkulls is
        // called.
        endless = Panel(screen.HiddenGroup("Endless"), menu, skulls: true);
    }

    public Button Quit { get; }
    public Button Website { get; }
    public Button Share { get; }
    public Button Rate { get; }

    /// <summary>Endless runs have their skulls in the menu, one row taller.</summary>
    public void ShowSkulls(bool shown) => (campaign.Active, endless.Active) = (!shown, shown);

    private static Node Panel(Area group, PauseMenu menu, bool skulls)
    {
        // The extra button needs its own height and a gap, or the column would run into Main Menu
        // at the bottom.
        var panel = group.Panel(PanelWidth, PanelHeight + (skulls ? ButtonHeight + Gap : 0));
        panel.Top(LineHeight, 2 * Gap).Heading("Paused");
        panel.Top(ButtonHeight).BackButton("Resume", menu.BackButton).Preferred();
        panel.ButtonColumn(
            ("Options", menu.Options),
            ("Help", menu.Help),
            ("Achievements", menu.Achievements),
            ("Tombstones", menu.Tombstones)
        );
        if (skulls)
            panel.ButtonColumn(("Skulls", menu.Skulls));
        panel.Bottom().Button("Main Menu", menu.LoadTitle);
        return group.Node;
    }
}
