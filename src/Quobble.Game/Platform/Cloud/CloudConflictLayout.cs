/*
 * Lays out the choice between two saves as two cards, each with a picture, a preview, a time stamp
 * and a button that calls back into CloudConflict. The constructor builds everything once;
 * CloudConflict then only changes the text of the four labels. Whether back is null decides
 * between a full backdrop without a Back button and a modal panel with one.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Platform.Cloud;

internal sealed class CloudConflictLayout
{
    /// <param name="back">Null where there is no way out but to choose.</param>
    public CloudConflictLayout(CloudConflict conflict, Action? back)
    {
        var screen = new Area(conflict.Node, Area.Safe);
        if (back is null)
            screen.Backdrop(Skins.MenuBackdrop);
        else
            screen.Modal();

        // The popup's panel is 66 taller, 630 against 564, to make room for the Back button.
        var panel = screen.Panel(996, back is null ? 564 : 630);
        panel.Top().Heading("A Fork in the Road");
        panel
            .Top(2 * LineHeight, gap: Padding)
            .Message("This slot has been played somewhere else.\nKeep one run. The other never happened.");
        if (back is not null)
            panel.Bottom(gap: Padding).Center(240).BackButton("Back", back);

        var cards = panel.Columns(2, gap: Padding);
        (LocalSave, LocalStamp, var useLocal) = Card(cards[0], "cloud/device", "Use Local", conflict.UseLocal);
        (CloudSave, CloudStamp, var useCloud) = Card(cards[1], "cloud/cloud", "Use Cloud", conflict.UseCloud);
        CursorLinks.Row(useLocal, useCloud);
    }

    public Label LocalSave { get; }
    public Label LocalStamp { get; }
    public Label CloudSave { get; }
    public Label CloudStamp { get; }

    private static (Label Preview, Label Stamp, Button Choice) Card(Area area, string art, string choice, Action choose)
    {
        var card = area.Panel();
        var picture = card.Top(120).Picture(art);
        // A picture without animations stays still, as there is no animation 0 to play.
        if (picture.Sheet.Animations.Count > 0)
            picture.Play(0);
        var button = card.Bottom().Button(choice, choose);
        var stamp = card.Bottom(LineHeight, gap: 0).Text("", Anchors.Center, Palette.Grey);
        // The message is made last, once the picture, button and stamp have taken their places on
        // the card.
        return (card.Message(), stamp, button);
    }
}
