/*
 * Shows a stranger outdoors above a shelf with their words and a way back, refilled by TalkPanel
 * on each opening, with a null speaker when no one is met.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Reading;

internal sealed class TalkLayout
{
    private readonly Sprite stranger;
    private readonly Label text;

    public TalkLayout(TalkPanel talk)
    {
        var screen = Area.Screen(talk.Node);
        screen.OutdoorCloseUp("town/gate");
        stranger = screen.Figure("town/strangers", -72, -144);
        var shelf = screen.Bottom(StopLayouts.ShelfHeight).Panel();
        shelf.Right(216, Metrics.Padding).Bottom().BackButton("Back", talk.Back);
        text = shelf.Paragraph();
    }

    public void Show(string words, int? speaker)
    {
        text.Text = words;
        stranger.ShowStranger(speaker);
    }
}
