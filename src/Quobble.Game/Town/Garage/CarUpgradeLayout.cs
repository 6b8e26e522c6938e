/*
 * Lays out the shop's offer in one of two forms: a single card when the slot is free, or two cards
 * side by side when a fitted part would go. The constructor builds the cards for both forms, and
 * Show fills one form and hides the other. CarUpgradePanel sets Price, Money and Buy itself when
 * it is enabled.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Garage;

internal sealed class CarUpgradeLayout
{
    private readonly PartCard newPart;
    private readonly PartCard oldPart;
    private readonly PartCard replacement;

    public CarUpgradeLayout(CarUpgradePanel offer)
    {
        var screen = CarLayout.Roadside(offer, "town/garage");
        var shelf = screen.Bottom(StopLayouts.ShelfHeight + LineHeight + Gap).Panel();
        var head = shelf.Top();
        Price = head.Text("", Anchors.Left, Palette.Amber);
        Money = head.Value();

        var answers = shelf.Right(180, Padding).Center(height: 2 * ButtonHeight + Gap).Rows(2);
        Buy = answers[0].Button("Buy", offer.Buy).Preferred();
        answers[1].BackButton("Cancel", offer.Open<AutoShopPanel>);
        // This card and the two halves share the shelf, which works because Show never fills both
        // forms at once.
        newPart = new PartCard(shelf);
        var halves = shelf.Columns(2, 2 * Padding);
        oldPart = new PartCard(halves[0], "What you have:");
        replacement = new PartCard(halves[1], "With this:");
    }

    public Label Price { get; }
    public Label Money { get; }
    public Button Buy { get; }

    public void Show(CarUp offered, CarUp? fitted)
    {
        newPart.Show(fitted == null ? offered : null);
        oldPart.Show(fitted);
        replacement.Show(fitted == null ? null : offered);
    }
}
