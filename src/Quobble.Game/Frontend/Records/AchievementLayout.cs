using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Records;

internal sealed class AchievementLayout
{
    public const string EarnedFrame = "extras/earned";

    private const int Columns = 7;
    private const int Rows = 4;
    private const float increment = 141;

    private readonly Area screen;
    private readonly List<(Sprite Icon, Node Frame)> cells = [];

    public AchievementLayout(AchievementPanel panel, IReadOnlyList<Chevy> records)
    {
        screen = Area.Screen(panel.Node, Depth.Overlay).Modal(shaded: false);
        screen.Backdrop(SetupLayout.Garage);
        var window = screen.Panel(Columns * increment - Gap + 2 * Padding, Rows * increment - Gap + 144);
        var header = window.Top(gap: Padding);
        header.Text("Achievements", Anchors.Left, Palette.Amber);
        earned = header.Value();
        var footer = window.Bottom(gap: 2 * Gap);
        foreach (var (cell, record) in window.Grid(Columns, Rows).Zip(records))
        {
            var button = cell.IconButton(record.achievementName, Unlocks.Icons, () => panel.CreatePopup(record));
            var icon = button.Node.GetInChildren<Sprite>()!;
            icon.Frame = record.frame;
            cells.Add((icon, button.Node.Picture(EarnedFrame).Node));
        }
        footer.Center(240).BackButton("Done", panel.Done).Preferred();
    }

    public Label earned { get; }

    public void ShowEarned(int chevyID, bool isEarned)
    {
        var (icon, frame) = cells[chevyID];
        (frame.Active, icon.Color) = (isEarned, isEarned ? Palette.White : Palette.Grey);
    }

    public void ShowPopup(Chevy record, bool isEarned)
    {
        var popup = screen.Popup("Achievement", 840, 252);
        popup.Bottom().Center(240).BackButton("Okay", popup.Node.Destroy).Preferred();
        var picture = popup.Left(increment, Padding);
        picture.Picture(Unlocks.Icons).Frame = record.frame;
        picture.Picture(EarnedFrame).Node.Active = isEarned;
        popup.Top().Text(record.achievementName, Anchors.Left, Palette.Amber);
        if (record.author != "")
            popup.Bottom(LineHeight, gap: 0).Caption($"Written by {record.author}");
        popup.Paragraph(record.description);
        popup.Node.Active = true;
    }
}
