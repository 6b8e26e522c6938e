using Quobble.Game.Town.Economy;
using Quobble.Game.UI;
using static Quobble.Game.Core.eResource;

namespace Quobble.Game.Town.Shops;

public sealed class SellPanel : StopPanel
{
    private ShopLayout view = null!;
    private Counter counter = null!;
    private QuantityBox box = null!;
    private ShopRow[] rows = [];

    protected override void OnCreated()
    {
        counter = new Counter(Stats);
        box = new QuantityBox(Node, "Sell", counter.QuoteSelling, Sell);
        view = new ShopLayout(this, "town/stall", "Selling", "You have");
        rows =
        [
            .. new[] { Fuel, Scrap, Food, Medkit, Ammo }.Select(kind => view.AddGood(Market.GoodOf(kind), box.Open)),
        ];
        view.Footer.Button("Buy Instead", Open<BuyPanel>);

        var holdings = Node.Add(new StockList());
        foreach (var row in rows)
            holdings.Add(row.Good.Resource, row.Count);
    }

    protected override void OnEnabled()
    {
        box.Close();
        UpdateDisplay();
    }

    private void Sell(Good good, int steps)
    {
        counter.Sell(good, steps);
        AudioManager.PlaySoundEffect("town/sell");
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        view.Money.Text = YourMoney;
        foreach (var row in rows)
        {
            row.Price.Text = $"${Market.SellValue(row.Good.Resource)}";
            row.Button.Enabled = counter.WillTake(row.Good);
        }
    }
}
