/*
 * Builds the page that explains the car ratings once, on creation: a window with one row per topic
 * of the CarHelp table, and a Back button that brings the car choice in again.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Frontend.Title;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>Says what a car's ratings mean.</summary>
public sealed class CarHelpPanel(TitleScreens screens) : GameComponent
{
    protected override void OnCreated()
    {
        var topics = NewRunTexts.Of(Content).CarHelp;
        var window = SetupLayout.Window(Node, "Kicking the tires", 1080, 510);
        window
            .Bottom(gap: Metrics.Padding)
            .Center(SetupLayout.ButtonWidth)
            .BackButton("Back", () => screens.BringIn(screens.CarPick));
        // The row count is taken from the topics, so Zip leaves none of them out.
        foreach (var (row, (rating, meaning)) in window.Rows(topics.Count).Zip(topics))
        {
            row.Left(240).Text(rating, Anchors.TopLeft, Palette.Grey);
            row.Paragraph(meaning);
        }
    }
}
