/*
 * Works through a stack of drawn trades, the top one being the offer on show. OnEnabled draws a
 * new stack only if the distance has changed; either answer pops the top, and UpdateTrade redraws.
 * When the stack is empty, the Wait button starts an hour's popup, and OnUpdate draws again once
 * that is gone.
 */
using Quobble.Game.Core;
using Quobble.Game.Town.Economy;

namespace Quobble.Game.Town.Shops;

/// <summary>Strangers and their swaps, one at a time. New ones come with every new spot on the road, or an hour's wait.</summary>
public sealed class TradePanel : StopPanel
{
    private TradeLayout view = null!;
    private Stack<Trade> trades = [];
    /// <summary>
    /// Tells "no one" from "no one else" once the stack is empty.
    /// </summary>
    private bool anyoneCame;
    private bool waitingOnTimePopup;
    /// <summary>
    /// Null until the first draw, and null differs from any distance, so the first showing draws
    /// strangers.
    /// </summary>
    private int? lastTimeCheck;
    private int stranger;

    /// <summary>The offer on show, if one is left.</summary>
    public Trade? Offer => trades.TryPeek(out var offer) ? offer : null;

    public void YesButton()
    {
        var trade = trades.Peek();
        // Both sides of the swap and its skull go into one write.
        Stats.NoTrade = false;
        Stats.GiveResource(trade.theirResource, trade.theirAmount, false);
        Stats.GiveResource(trade.yourResource, -trade.yourAmount, false);
        SkullInfo.Increment(eSkull.Trade, false);
        SkullInfo.Save(flush: true);
        AudioManager.PlaySoundEffect("town/trade");
        // Accepting ends as refusing does: the trade is popped and the next one is shown.
        NoDoneButton();
    }

    public void NoDoneButton()
    {
        if (!trades.TryPop(out _))
        {
            Back();
            return;
        }
        stranger++;
        UpdateTrade();
    }

    public void WaitForTrade()
    {
        GameManager.TimePopup(1, eTimeChange.Trade);
        waitingOnTimePopup = true;
    }

    protected override void OnCreated() => view = new TradeLayout(this);

    protected override void OnEnabled()
    {
        if (lastTimeCheck != Stats.distance)
            GenerateTrades();
        view.RandomSupplySprites(Random);
        UpdateTrade();
    }

    protected override void OnUpdate()
    {
        if (!waitingOnTimePopup || GameManager.bTimePopup)
            return;
        waitingOnTimePopup = false;
        GenerateTrades();
        UpdateTrade();
    }

    private void GenerateTrades()
    {
        // Noted on a draw after waiting too, so reopening the panel at this distance keeps whoever
        // is left.
        lastTimeCheck = Stats.distance;
        trades = Trade.DrawStrangers(Stats);
        anyoneCame = trades.Count > 0;
    }

    private void UpdateTrade()
    {
        var offer = Offer;
        view.Text.Text = offer?.text ?? $"You encounter no one {(anyoneCame ? "else " : "")}to trade with.";
        // The offer on show doesn't count as waiting, so three on the stack read as "2 trades
        // waiting".
        view.Waiting.Text = trades.Count switch
        {
            <= 1 => "",
            2 => "1 trade waiting",
            var count => $"{count - 1} trades waiting",
        };
        view.Yes.Enabled = offer != null && Stats.GetResource(offer.yourResource) >= offer.yourAmount;
        (view.Yes.Shown, view.Wait.Shown) = (offer != null, offer == null);
        view.No.Text = offer == null ? "Done" : "No";
        view.Stranger.ShowStranger(offer == null ? null : stranger);
    }
}
