/*
 * Builds the roadside trade screen: a stranger, three goods, the offer's text and the answers.
 * TradePanel builds it once and then changes the texts, the enabled states and which buttons are
 * shown. Yes and Wait take turns, while No stays and becomes the way out when nobody is left.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.Core.eResource;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Shops;

internal sealed class TradeLayout
{
    private const float AnswerWidth = 288;

    private readonly Sprite[] wares;

    public TradeLayout(TradePanel trade)
    {
        var screen = Area.Screen(trade.Node);
        screen.OutdoorCloseUp("town/layby");
        Stranger = screen.Figure("town/strangers", 468, -144);
        // They stand at x -135, 27 and 189, the middle one 18 higher than its neighbours, at y -45
        // against -63.
        wares =
        [
            .. Enumerable.Range(0, 3).Select(i => screen.Figure("town/goods", -135 + i * 162, -63 + i % 2 * 18, i)),
        ];

        var shelf = screen.Bottom(StopLayouts.ShelfHeight);
        var answers = shelf.Right(AnswerWidth).Panel().Rows(2);
        Yes = answers[0].Button("Yes", trade.YesButton).Preferred();
        No = answers[1].BackButton("No", trade.NoDoneButton);
        var speech = shelf.Panel();
        // Apart from Yes and No, so that a click meant for another hour's wait never answers the next stranger.
        var foot = speech.Bottom();
        Wait = foot.Right(AnswerWidth).Button("Keep Waiting", trade.WaitForTrade).Preferred();
        Waiting = foot.Bottom(LineHeight).Caption();
        Text = speech.Paragraph();
        StockListLayout.Build(screen.Left(StockListLayout.Width).Bottom(StockListLayout.Height));
    }

    public Sprite Stranger { get; }
    public Label Text { get; }
    public Label Waiting { get; }
    public Button Yes { get; }
    public Button No { get; }
    public Button Wait { get; }

    /// <summary>Sets out a few different goods by the road, only for show.</summary>
    public void RandomSupplySprites(RandomSource random)
    {
        // A new list on each call, from which each pick is taken out, so the three sprites show
        // three different goods out of five.
        List<eResource> kinds = [Ammo, Food, Fuel, Medkit, Scrap];
        foreach (var sprite in wares)
        {
            var kind = random.Pick(kinds);
            kinds.Remove(kind);
            sprite.ShowGood(kind);
        }
    }
}
