/*
 * Lays out the rest page: readings for food and hour above, and below them the status, the choice
 * of hours and a row of buttons. Clicks and slider moves go straight to RestPanel's methods, while
 * the exposed labels and slider are there for it to fill and read. ShowResting switches between
 * choosing the hours and resting.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Camp;

internal sealed class RestLayout
{
    private readonly Control[] hourControls;
    private readonly Button[] idleButtons;
    private readonly Button stop;

    public RestLayout(RestPanel rest)
    {
        Shelf = new CampShelf(rest);
        var readings = Shelf.Above.Top(LineHeight + 2 * Padding).Panel();
        Food = readings.Right(306).Value();
        Hour = new HourLabels(readings.Left(306).Label(), readings.Message());

        var panel = Shelf.Panel;
        // Calls to Top stack downwards, so their order here is the order on the screen.
        Status = panel.Top(LineHeight, 2 * Gap).Message();
        HoursText = panel.Top().Heading();
        var choice = panel.Top(ButtonHeight);
        var minus = choice.Left(72, Padding).Button("-", rest.SubtractHour);
        var plus = choice.Right(72, Padding).Button("+", rest.AddHour);
        // Made after the two buttons, so the slider gets the room between them.
        Hours = choice.Slider("Hours", _ => rest.SliderMoved());
        hourControls = [minus, Hours, plus];

        var row = panel.Bottom();
        var cells = row.Columns(3);
        idleButtons =
        [
            cells[0].Button("Rest", rest.StartRest).Preferred(),
            cells[1].Button("Fish", rest.GoFish),
            cells[2].BackButton("Back", rest.Back),
        ];
        // Lies in the same row as the three idle buttons, so only one set may be shown at a time.
        stop = row.BackButton("Stop Resting", rest.StopRest).Preferred();
    }

    public CampShelf Shelf { get; }
    public HourLabels Hour { get; }
    public Label Food { get; }
    public Label Status { get; }
    public Label HoursText { get; }
    public Slider Hours { get; }

    /// <summary>
    /// The hour controls stay visible but disabled during a rest, while the buttons swap. The
    /// constructor does not call this, so the first state is up to the caller.
    /// </summary>
    public void ShowResting(bool resting)
    {
        foreach (var control in hourControls)
            control.Enabled = !resting;
        foreach (var button in idleButtons)
            button.Shown = !resting;
        stop.Shown = resting;
    }
}
