/*
 * Drives a shop page from the click on a row to the deal. A subclass calls SetUp in OnCreated,
 * which builds the quantity box and the rows that open it. The box asks Quote about each amount
 * and ends in Confirm, which deals and refreshes the page.
 */
using Quobble.Game.Core;
using Quobble.Game.Town.Economy;

namespace Quobble.Game.Town.Shops;

/// <summary>A price list, each line of which opens the quantity box. The party buys, unless the page says otherwise.</summary>
public abstract class ShopPanel : StopPanel
{
    private QuantityBox box = null!;

    private protected ShopLayout View { get; private set; } = null!;
    private protected ShopRow[] Rows { get; private set; } = [];
    protected Counter Counter => field ??= new Counter(Stats);
    protected virtual string Verb => "Buy";

    private protected void SetUp(ShopLayout layout, params eResource[] kinds)
    {
        // Quote is virtual, so the box gets the subclass's version. It gets Confirm rather than
        // Deal so that the page is redrawn after a deal.
        box = new QuantityBox(Node, Verb, Quote, Confirm);
        View = layout;
        Rows = [.. kinds.Select(kind => layout.AddGood(Market.GoodOf(kind), box.Open))];
    }

    protected override void OnEnabled()
    {
        // A box left open when the page was hidden would otherwise come back with an old quote.
        box.Close();
        UpdateDisplay();
    }

    protected virtual Quote Quote(Good good, int steps) => Counter.QuoteBuying(good, steps);

    protected virtual void Deal(Good good, int steps)
    {
        Counter.Buy(good, steps);
        AudioManager.PlaySoundEffect("town/buy");
    }

    protected virtual void UpdateDisplay()
    {
        View.Money.Text = YourMoney;
        foreach (var row in Rows)
            Show(row);
    }

    private protected virtual void Show(ShopRow row)
    {
        var stock = Market.Supply(row.Good.Resource);
        row.Button.Enabled = stock != 0;
        row.Count.Text = stock != 0 ? $"{stock}" : "Sold out";
        row.Price.Text = $"${Market.Value(row.Good.Resource)}";
    }

    private void Confirm(Good good, int steps)
    {
        Deal(good, steps);
        UpdateDisplay();
    }
}
