/*
 * Runs one popup for both buying and selling, which differ in the verb, quote and deal passed in.
 * Open starts a good at one step, and Plus and Minus go through Step, which redraws from a new
 * quote. Confirm hands the final count to the deal.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Town.Economy;

namespace Quobble.Game.Town.Shops;

/// <summary>The popup in which an amount is stepped up and down, and then bought or sold.</summary>
internal sealed class QuantityBox
{
    private readonly QuantityBoxLayout view;
    private readonly string verb;
    private readonly Func<Good, int, Quote> quote;
    private readonly Action<Good, int> deal;
    private Good good = null!;
    private int steps;

    public QuantityBox(Node parent, string verb, Func<Good, int, Quote> quote, Action<Good, int> deal)
    {
        (this.verb, this.quote, this.deal) = (verb, quote, deal);
        view = new QuantityBoxLayout(parent, this, verb);
    }

    public void Open(Good chosen)
    {
        (good, steps) = (chosen, 1);
        view.Question.Text = $"{verb} how many\n{good.Unit}?";
        view.Picture.ShowGood(good.Resource);
        // A step of zero draws the first quote, so the last good's figures are gone before the box
        // is shown.
        Step(0);
        view.Node.Active = true;
    }

    public void Plus() => Step(1);

    public void Minus() => Step(-1);

    public void Confirm()
    {
        Close();
        deal(good, steps);
    }

    public void Close() => view.Node.Active = false;

    private void Step(int by)
    {
        steps += by;
        // Amount counts units, not steps: three steps of a good with Step 10 show 30.
        var offer = quote(good, steps);
        (view.Stock.Text, view.Total.Text, view.Amount.Text) = (offer.Stock, offer.Total, $"{steps * good.Step}");
        view.Held.Text = offer.Held;
        (view.Minus.Enabled, view.Plus.Enabled, view.Confirm.Enabled) = (steps > 1, offer.CanRaise, offer.CanConfirm);
    }
}
