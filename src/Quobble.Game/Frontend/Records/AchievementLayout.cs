/*
 * Builds the achievement window: a header with the count, a grid of icons and a Done button.
 * Records fill the cells in list order, so Buttons has the same indexes as the list, which the
 * panel relies on.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Records;

internal sealed class AchievementLayout
{
    private const int Columns = 7;
    private const int Rows = 4;
    /// <summary>
    /// The step from one icon to the next with its gap, which is why the window's size takes one
    /// Gap off again.
    /// </summary>
    private const float increment = 141;

    private readonly Area screen;
    private readonly List<ChevyButton> cbList = [];

    public AchievementLayout(AchievementPanel panel, IReadOnlyList<Chevy> records)
    {
        screen = Area.Screen(panel.Node, Depth.Overlay).Modal(shaded: false);
        screen.Backdrop(SetupLayout.Garage);
        var window = screen.Panel(Columns * increment - Gap + 2 * Padding, Rows * increment - Gap + 144);
        var header = window.Top(gap: Padding);
        header.Text("Achievements", Anchors.Left, Palette.Amber);
        earned = header.Value();
        var footer = window.Bottom(gap: 2 * Gap);
        // Zip ends with the shorter side, so the grid has room for 7 * 4 = 28 records; the panel
        // looks up a button for each record and needs them all to fit.
        foreach (var (cell, record) in window.Grid(Columns, Rows).Zip(records))
            cbList.Add(new ChevyButton(cell, record, () => panel.CreatePopup(record)));
        footer.Center(240).BackButton("Done", panel.Done).Preferred();
    }

    public Label earned { get; }
    public IReadOnlyList<ChevyButton> Buttons => cbList;

    public void ShowPopup(Chevy record, bool isEarned) => AchievementMenuPopup.Show(screen, record, isEarned);
}
