/*
 * Builds the car tab: the parked car above a shelf with three rating bars on one side and the
 * Repair, Parts and Map buttons on the other. CarPanel creates it and sets the bars and the map
 * button on being enabled. Roadside, which draws the backdrop and the car, is shared with
 * CarPartsLayout, so both screens show the car in the same place.
 */
using Quobble.Engine.Widgets;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Garage;

internal sealed class CarLayout
{
    private const float CarHeight = 78;

    public CarLayout(CarPanel car)
    {
        var shelf = Roadside(car).Bottom(StopLayouts.ShelfHeight);
        var ratings = shelf.Left(StopLayouts.BarsWidth).Panel();
        ratings.Top(ButtonHeight).CarBar();
        ratings.Top(Gap).Rule();
        var rows = ratings.Rows(3, 0);
        Speed = Rating(rows[0], "Speed");
        Durability = Rating(rows[1], "Durability");
        Reliability = Rating(rows[2], "Reliability");

        var cells = shelf.Panel().Rows(3);
        cells[0].Button("Repair", car.Open<RepairPanel>).ReturnHere();
        cells[1].Button("Parts", car.Open<CarPartsPanel>).ReturnHere();
        Map = cells[2].Button("Map", car.ViewMap).ReturnHere();
        // Hidden until CarPanel is enabled, which shows it only outside endless play.
        Map.Shown = false;
    }

    public ProgressBar Speed { get; }
    public ProgressBar Durability { get; }
    public ProgressBar Reliability { get; }
    public Button Map { get; }

    /// <summary>A screen that shows the car pulled over, above room for a shelf of panels.</summary>
    public static Area Roadside(GameComponent page, string backdrop = "town/layby")
    {
        var screen = Area.Screen(page.Node);
        screen.OutdoorCloseUp(backdrop);
        CarPicture.Park(screen, 0, CarHeight);
        return screen;
    }

    /// <summary>
    /// The caption takes 234 from the left of the row and the bar gets what remains.
    /// </summary>
    private static ProgressBar Rating(Area row, string caption)
    {
        row.Left(234).Caption(caption);
        return row.Bar(Palette.Amber);
    }
}
