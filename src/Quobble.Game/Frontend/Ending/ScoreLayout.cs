/*
 * Lays out the score screen for a won or a lost run, and leaves the pace to ScoreScreen. That
 * appends the tally to Totals line by line, then calls ShowButtons, and after a win that uncovered
 * tombstones ShowPopup. The buttons and the popup are built hidden, with their handlers already
 * bound to the screen.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Ending;

internal sealed class ScoreLayout
{
    /// <summary>
    /// Room for one character fewer than the tally's text width, plus padding on both sides.
    /// </summary>
    private const float PanelWidth = (Tally.TotalTextWidth - 1) * Label.CharWidth + 2 * Padding;
    private const int StonesInPopup = 5;

    private readonly Button twitterButton;
    private readonly Label shareText;
    private readonly Node tombstonePopup;
    private readonly Label messageText;

    public ScoreLayout(ScoreScreen score, Tally tally, eCar car)
    {
        var screen = Area.Screen(score.Node);
        screen.Backdrop(tally.bWon ? "end/haven" : "end/abandoned");
        // The car's enum value picks the picture's frame, so the order of eCar and of the frames
        // in both pictures must agree.
        screen.At(390, -237, 0, 0).Picture(tally.bWon ? "end/parked" : "end/derelict").Frame = (int)car;

        // Measured from the whole tally although Totals starts empty, so the panel has its final
        // height from the first line on and does not grow as lines arrive.
        var textHeight = TextHeight(string.Concat(tally.delayDisplay), PanelWidth);
        var column = screen.Inset(Padding, 0).Left(PanelWidth).Center(height: textHeight + 162);
        var buttons = column.Bottom().HiddenGroup("End Buttons");
        var panel = column.Panel();
        panel.Top(ButtonHeight).Heading(tally.bWon ? "Safe Haven" : "End of the road");
        Totals = panel.Paragraph();
        // The tally's first line is empty.
        panel.Top().Rule();

        endButtons = buttons.Node;
        var row = buttons.ButtonRow(("Leaderboards", score.Leaderboards), ("Continue", score.FinishScore));
        row[0].ReturnHere();
        row[1].Preferred();
        twitterButton = buttons.At(390, -342, 240, ButtonHeight).Button("Share", score.Twitter);
        shareText = buttons.At(390, -300, 480, LineHeight).Message("Tell whoever is left").Outlined();

        var popup = screen.Popup("Tombstones", 840, 300);
        tombstonePopup = popup.Node;
        // Index pairs the five columns with the numbers 0 to 4, and each cell shows the small
        // stone of that frame.
        foreach (var (shape, cell) in popup.Top(141).Center(StonesInPopup * 120).Columns(StonesInPopup).Index())
            cell.Picture(Graveside.SmallStones).Frame = shape;
        popup.Bottom().Center(240).BackButton("Okay", score.FinishPopup).Preferred();
        messageText = popup.Message();
    }

    public Label Totals { get; }
    public Node endButtons { get; }

    /// <summary>
    /// One widget is set through Shown and the other through Hidden, hence the opposite values;
    /// both appear only where sharing is possible.
    /// </summary>
    public void ShowButtons(bool canShare)
    {
        (twitterButton.Shown, shareText.Hidden) = (canShare, !canShare);
        endButtons.Active = true;
    }

    public void ShowPopup(string message) => (messageText.Text, tombstonePopup.Active) = (message, true);
}
