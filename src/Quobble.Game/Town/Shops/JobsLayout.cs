/*
 * Builds the jobs board's screen: the notices, a message for an empty board, a back button and a
 * node for popups. The panel builds it once in OnCreated, then on each showing fills or hides the
 * notices and switches the message. Clicks go back to the panel's StartJob and Back.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Shops;

internal sealed class JobsLayout
{
    private static readonly ControlSkin Notice = new(
        "town/notice",
        Skins.Tiling,
        Palette.Ink,
        Palette.Ink,
        Palette.Bark
    );

    public JobsLayout(JobsPanel board)
    {
        var screen = Area.Screen(board.Node);
        screen.OutdoorCloseUp("town/jobs-board");
        var cells = screen.At(0, -9, 1044, 486).Columns(2, 54);
        // Each notice hands StartJob its own position, so the order here must match that of
        // Market.Jobs, from which the panel fills the texts.
        Notices = [.. cells.Select((cell, i) => Pin(cell, () => board.StartJob(i)).Named($"Job {i + 1}"))];

        var note = screen.Center(540, 150).Panel(Skins.Paper);
        note.Text("There are no more jobs here.\nTry the next town.", Anchors.Center, Palette.Ink);
        NoMore = note.Node;
        screen.Bottom().Center(216).BackButton("Back", board.Back);
        Popups = board.Node.Child("Popups", z: Depth.Popup);
    }

    public Button[] Notices { get; }
    public Node NoMore { get; }

    /// <summary>In front of the menu's own messages, one of which comes with a spare part that is fitted at once.</summary>
    public Node Popups { get; }

    private static Button Pin(Area cell, Action taken)
    {
        var notice = cell.Button("", taken, Notice);
        notice.Label!.WrapWidth = cell.Width - 3 * Metrics.Padding;
        notice.Node.Picture("town/pin", y: cell.Height / 2 - Metrics.Padding);
        return notice;
    }
}
