using Quobble.Game.Core;
using Quobble.Game.Town.Economy;

namespace Quobble.Game.Town.Shops;

/// <summary>A page that sells goods from the market's stock.</summary>
public abstract class ShopPanel : StopPanel
{
    private QuantityBox box = null!;
    private ShopRow[] rows = [];

    private protected ShopLayout View { get; private set; } = null!;

    private protected void SetUp(ShopLayout layout, params eResource[] kinds)
    {
        var counter = new Counter(Stats);
        box = new QuantityBox(Node, "Buy", counter.QuoteBuying, Buy);
        View = layout;
        rows = [.. kinds.Select(kind => layout.AddGood(Market.GoodOf(kind), box.Open))];

        void Buy(Good good, int steps)
        {
            counter.Buy(good, steps);
            AudioManager.PlaySoundEffect("town/buy");
            UpdateDisplay();
        }
    }

    protected override void OnEnabled()
    {
        box.Close();
        UpdateDisplay();
    }

    protected virtual void UpdateDisplay()
    {
        View.Money.Text = YourMoney;
        foreach (var row in rows)
        {
            var stock = Market.Supply(row.Good.Resource);
            row.Button.Enabled = stock != 0;
            row.Count.Text = stock != 0 ? $"{stock}" : "Sold out";
            row.Price.Text = stock != 0 || row.Good.Spare ? $"${Market.Value(row.Good.Resource)}" : "";
        }
    }
}
