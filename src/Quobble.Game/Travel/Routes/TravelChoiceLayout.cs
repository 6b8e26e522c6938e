using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>The large map around the party, with a button on each place it can go and a card for the chosen one.</summary>
internal sealed class TravelChoiceLayout
{
    private const float CardHeight = 162;
    private const float ButtonSize = 63;

    /// <summary>The middle of what the card leaves of the map.</summary>
    private static readonly Vector2 Focus = new(0, 60);

    private readonly TravelChoicePanel panel;
    private readonly MapSheet sheet;
    private readonly Label name;
    private readonly Label info;
    private readonly List<(PixelLine Line, Toggle Button)> choices = [];
    private Action? drawNextRoute;

    public TravelChoiceLayout(TravelChoicePanel panel)
    {
        this.panel = panel;
        var screen = Area.Screen(panel.Node);
        sheet = new MapSheet(screen.Node.Picture("map/country-large", z: 5), zoom: 3);
        screen.Top(54).Left(324).Panel(padding: 12).Heading("Choose your road");

        var card = screen.Bottom(CardHeight).Panel();
        var buttons = card.Right(240, Metrics.Padding).Rows(2);
        buttons[0].Button("Embark", panel.Embark).Preferred();
        buttons[1].Button("Map", panel.ViewMap);
        name = card.Left(480, Metrics.Padding).Heading();
        card.Left(Screen.PixelSize, 2 * Metrics.Padding).Fill(Palette.Stone);
        info = card.Label();
    }

    /// <param name="route">The places passed so far, ending with the one the party is at.</param>
    public void Draw(
        IReadOnlyList<Landmark> route,
        IReadOnlyList<Landmark> destinations,
        Func<Landmark, IReadOnlyList<Landmark>> neighboursOf
    )
    {
        var here = route[^1];
        sheet.Clear();
        choices.Clear();
        CenterView([here, .. destinations]);
        sheet.Trace(route);
        sheet.Mark(here, "hud/mark-party");
        foreach (var (index, place) in destinations.Index())
            choices.Add((sheet.Line(here, place, Palette.Ink), PlaceButton(place, index)));
        drawNextRoute = () =>
        {
            foreach (var place in destinations)
            foreach (var beyond in neighboursOf(place))
                sheet.Line(place, beyond, Palette.Dust).bFull = false;
        };
    }

    /// <summary>The roads beyond are sketched in once those to the destinations have got there.</summary>
    public void PreviewOnceDrawn()
    {
        if (drawNextRoute == null || choices.Exists(static choice => choice.Line.bDrawing))
            return;
        drawNextRoute();
        drawNextRoute = null;
    }

    public void Select(int index, string placeName, string details)
    {
        (name.Text, info.Text) = (placeName, details);
        foreach (var (i, (line, button)) in choices.Index())
        {
            button.IsOn = i == index;
            if (i == index)
                line.Full();
            else
                line.Dotted();
        }
    }

    private Toggle PlaceButton(Landmark place, int index)
    {
        var around = Rect.Around(sheet.Place(place), new Vector2(ButtonSize));
        var button = new Area(sheet.Marks, around)
            .Group("Place")
            .Toggle("", _ => panel.Choose(index))
            .Named(place.Name);
        button.Node.Picture(sheet.MarkOf(place));
        return button;
    }

    /// <summary>As near to centred on the places as it can be without showing the edge of the map.</summary>
    private void CenterView(IReadOnlyList<Landmark> places)
    {
        var middle = places.Aggregate(Vector2.Zero, (sum, place) => sum + sheet.Place(place)) / places.Count;
        var slack = (sheet.Size - Screen.Size) / 2;
        var shift = Vector2.Clamp(Focus - middle, -slack, slack);
        sheet.Node.XY = Vector2.Truncate(shift / Screen.PixelSize) * Screen.PixelSize;
    }
}
