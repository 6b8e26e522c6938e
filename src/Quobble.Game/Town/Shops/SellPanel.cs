/*
 * Turns the shared shop page into a selling one, for the same five goods, by overriding its verb,
 * quote, deal and row display.
 */
using Quobble.Game.Town.Economy;
using Quobble.Game.UI;
using static Quobble.Game.Core.eResource;

namespace Quobble.Game.Town.Shops;

public sealed class SellPanel : ShopPanel
{
    protected override string Verb => "Sell";

    protected override void OnCreated()
    {
        SetUp(new ShopLayout(this, "town/stall", "Selling", "You have"), Fuel, Scrap, Food, Medkit, Ammo);
        View.Footer.Button("Buy Instead", Open<BuyPanel>);
        // Comes after SetUp, which makes the rows. Show below sets no counts, as their labels are
        // handed to this list.
        var holdings = Node.Add(new StockList());
        foreach (var row in Rows)
            holdings.Add(row.Good.Resource, row.Count);
    }

    protected override Quote Quote(Good good, int steps) => Counter.QuoteSelling(good, steps);

    protected override void Deal(Good good, int steps)
    {
        Counter.Sell(good, steps);
        AudioManager.PlaySoundEffect("town/sell");
    }

    private protected override void Show(ShopRow row)
    {
        row.Price.Text = $"${Market.SellValue(row.Good.Resource)}";
        row.Button.Enabled = Counter.WillTake(row.Good);
    }
}
