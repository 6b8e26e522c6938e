/*
 * Shows the ration buttons on a shelf over the camp picture, with Back in a strip on the right.
 */
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

public sealed class RationsPanel : StopPanel
{
    protected override void OnCreated()
    {
        var screen = Area.Screen(Node);
        PartyMenu.Behind(screen);
        var shelf = screen.Bottom(StopLayouts.ShelfHeight).Panel();
        shelf.Right(216, Metrics.Padding).Bottom().BackButton("Back", Back);
        RationButtons.Build(shelf);
    }
}
