/*
 * Shows the car by the roadside above a shelf that holds the pace buttons and a way back.
 */
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Garage;

public sealed class PacePanel : StopPanel
{
    protected override void OnCreated()
    {
        var shelf = CarLayout.Roadside(this).Bottom(StopLayouts.ShelfHeight).Panel();
        shelf.Right(216, Metrics.Padding).Bottom().BackButton("Back", Back);
        PaceButtons.Build(shelf);
    }
}
