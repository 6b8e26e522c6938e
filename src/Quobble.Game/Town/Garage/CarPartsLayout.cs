/*
 * Lays out the parts screen: a rack of five slot buttons below the parked car, and beside it one
 * window where the hint and the part card take turns. CarPartsPanel switches between the two and
 * sets each button and icon from what is fitted.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.Core.eCarSlot;

namespace Quobble.Game.Town.Garage;

internal sealed class CarPartsLayout
{
    private const float SlotSize = 102;

    public CarPartsLayout(CarPartsPanel parts)
    {
        var shelf = CarLayout.Roadside(parts).Bottom(StopLayouts.ShelfHeight);
        var rack = shelf.Left(StopLayouts.BarsWidth).Panel();
        var footer = rack.Bottom();
        // Zip pairs slots with columns in this order and stops at the shorter, so a further slot
        // needs a further column too.
        Slots = [.. new[] { Top, Front, Bottom, Back, Misc }.Zip(rack.Columns(5), Slot)];
        footer.Center(216).BackButton("Back", parts.Back);

        var window = shelf.Panel();
        Hint = window.Text("", Anchors.Center, Palette.Grey);
        Info = new PartCard(window);

        (eCarSlot, Button, Sprite) Slot(eCarSlot slot, Area cell)
        {
            // The part is looked up when the button is pressed, so a part fitted after the layout
            // was built is found.
            var button = cell.Top(SlotSize)
                .IconButton(
                    $"{slot} Part",
                    CarUpgrades.Icons,
                    () => parts.DisplayPartInfo(parts.Game.Stats.GetEquippedCarUpgrade(slot))
                );
            cell.Text($"{slot}", Anchors.Center, Palette.Grey);
            return (slot, button, button.Node.GetInChildren<Sprite>()!);
        }
    }

    public (eCarSlot Slot, Button Button, Sprite Icon)[] Slots { get; }
    public PartCard Info { get; }
    public Label Hint { get; }
}
