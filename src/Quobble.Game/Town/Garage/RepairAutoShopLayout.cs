/*
 * Builds the shelf where the auto shop sells repairs, with the question, the health bar, the money
 * and the two answers. Only the button actions are wired here. RepairAutoShopPanel writes the
 * texts, drives the bar and enables Repair through the properties.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Garage;

internal sealed class RepairAutoShopLayout
{
    public RepairAutoShopLayout(RepairAutoShopPanel repairs)
    {
        var shelf = CarLayout.Roadside(repairs, "town/garage").Bottom(StopLayouts.ShelfHeight).Center(840).Panel();
        Message = shelf.Top(LineHeight, 2 * Gap).Heading();
        Health = shelf.Top(ButtonHeight).Center(StopLayouts.BarsWidth - 2 * Padding).CarBar();
        Money = shelf.Top().Message();
        var answers = shelf.Bottom().Center(480).Columns(2);
        Repair = answers[0].Button("Repair", repairs.Repair).Preferred();
        answers[1].BackButton("Back", repairs.Open<AutoShopPanel>);
    }

    public Label Message { get; }
    public Label Money { get; }
    public HealthBars Health { get; }
    public Button Repair { get; }
}
