/*
 * Builds the screen of the supplies tab: a stock list, and a shelf along the bottom with the hour
 * above three buttons. The buttons call back into SuppliesPanel, which also fills in Hour each
 * time it is enabled.
 */
using Quobble.Game.Town.Reading;
using Quobble.Game.Town.Shops;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Camp;

internal sealed class SuppliesLayout
{
    public SuppliesLayout(SuppliesPanel supplies)
    {
        var screen = Area.Screen(supplies.Node);
        screen.OutdoorCloseUp("town/stores");
        StockListLayout.Build(screen.Left(StockListLayout.Width).Bottom(StockListLayout.Height));

        // Room for one line of readings, one row of buttons and three paddings.
        var shelf = screen.Bottom(LineHeight + ButtonHeight + 3 * Padding).Panel();
        var readings = shelf.Top();
        Hour = new HourLabels(readings.Left(306).Label(), readings.Value());
        var cells = shelf.Bottom().Columns(3);
        cells[0].Button("Scavenge", supplies.Scavenge).ReturnHere();
        cells[1].Button("Trade", supplies.Open<TradePanel>).ReturnHere();
        cells[2].Button("Journal", supplies.Open<Journal>).ReturnHere();
    }

    public HourLabels Hour { get; }
}
