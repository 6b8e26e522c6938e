/*
 * Adds an upgrade row and a repairs row to the shop's list, taking each with NextRow. The buttons
 * open the shop's own panels, while the labels and the icon are kept for AutoShopPanel to fill in
 * when its display is updated.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Town.Shops;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Garage;

/// <summary>The two lines that the auto shop has below its spares.</summary>
internal sealed class AutoShopLayout
{
    public AutoShopLayout(AutoShopPanel shop, ShopLayout list)
    {
        UpgradeStock = list.NextRow(out var icon, out var button, out var price).Value();
        UpgradeIcon = icon.Picture(CarUpgrades.Icons);
        Upgrade = button.Button("Upgrade", shop.BuyUpgradeDisplay).ReturnHere();
        UpgradePrice = price;

        // The same three variables are filled again, so the upgrade's price label has to be stored
        // before this call.
        list.NextRow(out icon, out button, out price);
        icon.Picture("town/goods").Play("Repairs");
        button.Button("Repairs", shop.BuyRepairsDisplay).ReturnHere();
        RepairsPrice = price;
    }

    public Button Upgrade { get; }
    public Sprite UpgradeIcon { get; }
    public Label UpgradeStock { get; }
    public Label UpgradePrice { get; }
    public Label RepairsPrice { get; }
}
