/*
 * Builds a buying page for five goods on the shared shop panel, and after each base refresh hides
 * the rows whose supply is zero.
 */
using Quobble.Game.UI;
using static Quobble.Game.Core.eResource;

namespace Quobble.Game.Town.Shops;

public sealed class BuyPanel : ShopPanel
{
    protected override void OnCreated()
    {
        SetUp(new ShopLayout(this, "town/stall", "Buying", "In stock"), Fuel, Scrap, Food, Medkit, Ammo);
        View.Footer.Button("Sell Instead", Open<SellPanel>);
    }

    protected override void UpdateDisplay()
    {
        base.UpdateDisplay();
        View.ListOnly(Rows, row => Market.Supply(row.Good.Resource) != 0);
    }
}
