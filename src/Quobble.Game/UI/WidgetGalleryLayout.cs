/*
 * Builds the gallery's whole screen in its constructor: a report strip, a tab bar and four pages
 * that a BetterPanelManager switches between. Controls call back into WidgetGallery, which answers
 * by writing to the properties exposed here. Areas are carved up in call order, so moving a call
 * moves its piece on the screen.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.UI;

internal sealed class WidgetGalleryLayout
{
    private static readonly string[] Paces = ["Slow", "Steady", "Reckless"];

    /// <summary>
    /// The long entry tests wrapping on its button. WidgetGallery.Take cuts an entry at its first
    /// comma, so that one is reported as "You take the box of cassettes."
    /// </summary>
    private static readonly string[] Junk =
    [
        "road atlas",
        "tire iron",
        "one glove",
        "box of cassettes, every one of them labelled in somebody's careful hand",
        "flare",
        "tin without a label",
        "jumper cables",
        "snow globe",
        "spare key to some other car",
    ];

    private readonly WidgetGallery gallery;

    /// <summary>
    /// The gallery's view field is assigned only after this returns, so no gallery handler that
    /// uses the view may run during construction.
    /// </summary>
    public WidgetGalleryLayout(WidgetGallery gallery)
    {
        this.gallery = gallery;
        var screen = Area.Screen(gallery.Node);
        screen.Backdrop(Skins.MenuBackdrop);
        var window = screen.Center(1020, 660);
        Report = window.Bottom(66).Panel().Message("Every piece that a screen is made of.");

        var tabBar = window.Top(ButtonHeight, gap: 0).Group("Tabs");
        var tabs = tabBar.Tabs("Dashboard", "Trunk", "Notes");
        var panels = screen.Node.Add(new BetterPanelManager { tabs = tabBar.Node });
        var (dashboard, trunk, notes, glovebox) = (window.Panel(), window.Panel(), window.Panel(), window.Panel());

        var actions = dashboard.Bottom().Columns(2);
        var siphon = actions[0].Button("Siphon", gallery.AskToSiphon);
        var openGlovebox = actions[1].Button("Glovebox").ReturnHere();
        panels.Add(dashboard.Node, tabs[0]);
        panels.Add(trunk.Node, tabs[1]);
        panels.Add(notes.Node, tabs[2]);
        // The glovebox has no tab and is reached by a dashboard button instead. Its optional
        // buttons make the manager hide the tab bar.
        panels.Add(glovebox.Node, null, openGlovebox, glovebox.Bottom().BackButton("Back"));

        var horn = Row(dashboard, "Horn");
        var honk = horn.Left(240, Padding).Button("Honk", gallery.Honk).Preferred();
        Honks = horn.Label("0");
        Driver = Row(dashboard, "Driver").Field("Driver", gallery.NameDriver, hint: "Type a name");
        // The name is read back on the report's one line, where even a name without spaces must fit.
        var reportRoom = (int)(Report.WrapWidth / Label.CharWidth) - WidgetGallery.TakesTheWheel.Length;
        // The suffix takes 17 characters, so a report line of 80 would leave 63 for the name. A
        // lower limit already on the field stays.
        Driver.MaxLength = Math.Min(Driver.MaxLength, reportRoom);
        var lights = Row(dashboard, "Lights").Left(240).Toggle("High beam", gallery.SetLights);
        var paces = Row(dashboard, "Pace").RadioRow(Paces, index => gallery.SetPace(Paces[index]));
        // Index 1 is "Steady" in Paces.
        paces.Selected = 1;
        FuelSlider = Row(dashboard, "Fill to").Slider("Fill", gallery.SetFuel);
        Fuel = Row(dashboard, "Fuel").Bar(Palette.Leaf);
        // Sets both, so that bar and slider agree from the start; later the slider moves the bar
        // through SetFuel.
        Fuel.Value = FuelSlider.Value = 0.6f;
        Row(dashboard, "Radio").Left(240).Button("Broken").Enabled = false;
        // Up and down keep to the rows, or the cursor would pass over the wide field and slider for a button beyond.
        CursorLinks.Stack([honk], [Driver], [lights], paces.Options, [FuelSlider], [siphon, openGlovebox]);

        FillTrunk(trunk);
        FillNotes(notes);
        glovebox.Top().Heading("Glovebox");
        glovebox.Message("No gloves.\n\nA panel without a tab hides the tabs until you go back.");
    }

    public Label Report { get; }
    public Label Honks { get; }
    public TextField Driver { get; }
    public Slider FuelSlider { get; }
    public ProgressBar Fuel { get; }

    /// <summary>
    /// Takes the next strip from the top of the page, puts the caption in its left 180 units and
    /// returns the rest for the control.
    /// </summary>
    private static Area Row(Area page, string caption)
    {
        var row = page.Top(ButtonHeight, gap: 12);
        row.Left(180).Caption(caption);
        return row;
    }

    private static void FillNotes(Area page)
    {
        page.Top().Heading("Notes");
        page.Top().Rule();
        page.Top().Stat("Next stop", "212 miles");
        page.Top(gap: Padding).Stat("Activity", "High").Color = Palette.Amber;
        // Claimed before the paragraph, which then fills whatever room is left between.
        page.Bottom(66).Panel(Skins.Paper).Text("Dark text goes on paper.", Anchors.Center, Palette.Ink);
        page.Paragraph(
            "A paragraph wraps to the room it is given. You have been driving since the power went, and the needle "
                + "has been lying to you for most of that."
        );
    }

    /// <summary>
    /// Each pass of the loop has its own item, so each button's handler keeps the entry it was made
    /// for.
    /// </summary>
    private void FillTrunk(Area page)
    {
        var list = page.List("Junk");
        list.AddParagraph("A list takes rows of any height. Drag it, turn the wheel or push the cursor past its end.");
        foreach (var item in Junk)
            list.AddButton($"Take the {item}", () => gallery.Take(item));
    }
}
