/*
 * Builds the whole choice in its constructor, inside a band along the bottom of the screen.
 * Presses go to the methods of FordingPanel, except that hiring runs the action passed in. The
 * labels and three of the buttons are kept as properties, so that their text and state can be
 * reached later.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Ford;

/// <summary>Lays out the choice at a horde: what is known of it on the left, and what can be done on the right.</summary>
internal sealed class FordChoiceLayout
{
    private const float Height = 246;
    private const float FactsWidth = 480;

    public FordChoiceLayout(FordingPanel panel, Action openMercs)
    {
        var row = Area.Screen(panel.Node).Bottom(Height).Center(FordLayout.Width);
        var facts = row.Left(FactsWidth).Panel().Rows(4);
        facts[0].Heading("The horde");
        Size = facts[1].Stat("Size");
        Disposition = facts[2].Stat("Disposition");
        Time = facts[3].Stat("Time");

        // Left has already cut the facts out of the row, so this panel takes the width that
        // remains; the facts must come first.
        var choices = row.Panel().Rows(4);
        Sneak = choices[0].Button("Sneak through", panel.Sneak).Named(nameof(Sneak)).Preferred();
        Fight = choices[1].Button("Fight through", panel.Fight).Named(nameof(Fight));
        choices[2].Button("Wait an hour", panel.WaitAnHour);
        Mercs = choices[3].Button("Hire mercenaries", openMercs).ReturnHere();
    }

    public Label Size { get; }
    public Label Disposition { get; }
    public Label Time { get; }
    public Button Sneak { get; }
    public Button Fight { get; }
    public Button Mercs { get; }
}
