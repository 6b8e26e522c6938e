/*
 * Lays out the debug menu as a window with four tabbed pages, for resources, the party, fights,
 * and scenes with route jumps. Command buttons run an action of QBDebug or its RunEditor and then
 * call Refresh. While the pages are built they add readouts, each a label with a function that
 * reads the current value, and Refresh runs them all again. The editor must exist before the
 * constructor runs, because the party page binds to its methods at once.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Debugging;

internal sealed class DebugLayout
{
    private const int Columns = 5;

    /// <summary>
    /// Nine entries fill the 3 by 3 grid of the stats page in this order; Zip would silently drop a
    /// tenth.
    /// </summary>
    private static readonly eResource[] Resources =
    [
        eResource.Fuel,
        eResource.Food,
        eResource.Medkit,
        eResource.Ammo,
        eResource.Money,
        eResource.Scrap,
        eResource.Tire,
        eResource.Battery,
        eResource.Muffler,
    ];

    private static readonly (string Text, string Scene)[] Scenes =
    [
        ("Restart", SceneNames.Restart),
        ("Title", SceneNames.Title),
        ("Inventory", SceneNames.Inventory),
        ("Road", SceneNames.Road),
        ("Story", SceneNames.PointOfInterest),
        ("Tombstone", SceneNames.Tombstone),
        ("Credits", SceneNames.Credits),
    ];

    /// <summary>The templates' names, less the ending they share.</summary>
    private static readonly string[] Fights =
    [
        "Scavenge",
        "Defend",
        "Turret",
        "Travel",
        "Shootout",
        "Graveyard",
        "Chase",
        "HitAndRun",
        "BanditBus",
        "Deer",
        "Bear",
        "Dog",
        "Alien",
        "BanditKing",
        "Octo",
        "Collect",
        "LastChance",
        "PutDown",
        "Heal",
        "Hostage",
        "CloseEncounter",
    ];

    private readonly QBDebug menu;
    private readonly Stats stats;
    private readonly Node diagnostics;
    private readonly List<(Label Label, Func<string> Read)> readouts = [];

    public DebugLayout(QBDebug menu)
    {
        // Both fields are set before the pages are filled, since the page methods read them.
        this.menu = menu;
        stats = menu.Game.Stats;
        var window = Area.Screen(menu.Node).Modal().Center(1260, 510);
        diagnostics = Diagnostics(window);
        var header = window.Top(ButtonHeight, gap: 0);
        var close = header.Right(180);
        var tabs = header.Tabs("Stats", "Party", "Level", "Other");
        close.BackButton("Close", menu.Game.GameManager.CloseDebug);
        var pm = window.Node.Add(new BetterPanelManager());
        // Pages and tabs are paired by position, so this order must match that of the tab names
        // above.
        Action<Area>[] pages = [StatPanel, PartyPanel, LevelPanel, OtherPanel];
        foreach (var (fill, tab) in pages.Zip(tabs))
        {
            var page = window.Panel();
            pm.Add(page.Node, tab);
            fill(page);
        }
    }

    public void Refresh()
    {
        foreach (var (label, read) in readouts)
            label.Text = read();
    }

    private static Area Line(Area page) => page.Top(ButtonHeight, gap: 12);

    private void StatPanel(Area page)
    {
        var entry = Line(page);
        var statField = entry.Left(300, Padding).Field("Value", hint: "A number");
        entry.Caption("Type a value, then pick what to set to it.");
        foreach (var (cell, resource) in page.Top(192).Grid(3, 3, gap: Padding).Zip(Resources))
        {
            // The field is read when the button is pressed, not when it is built, so one field
            // serves the whole grid.
            Command(
                cell.Left(240, Padding),
                $"Set {resource}",
                () => menu.Editor.SetResource(resource, statField.Text)
            );
            readouts.Add(
                (
                    cell.Label(),
                    () => resource == eResource.Fuel ? SaveText.Of(stats.fuel) : $"{stats.GetResource(resource)}"
                )
            );
        }
    }

    private void PartyPanel(Area page)
    {
        var editor = menu.Editor;
        var targets = Line(page).RadioRow(["P1", "P2", "P3", "P4", "P5", "Car"], Target);
        targets.Selected = 0;
        readouts.Add((Line(page).Heading(), () => editor.TargetName));
        readouts.Add((Line(page).Message(), Condition));
        var entry = Line(page).Columns(3);
        var partyField = entry[0].Field("Value", hint: "A number");
        Control[] setters =
        [
            partyField,
            Command(entry[1], "Set health", () => editor.SetHealth(partyField.Text)),
            Command(entry[2], "Set rads", () => editor.SetRads(partyField.Text)),
        ];
        CursorLinks.Row(setters);
        var commands = Commands(
            page,
            [
                ("Full heal", editor.FullHeal),
                ("Incap", editor.Incap),
                ("Kill", editor.Kill),
                ("Infect", editor.Infect),
                ("Uninfect", editor.UnInfect),
            ]
        );
        // The rows have different numbers of buttons, so up and down would pass over the row of setters.
        CursorLinks.Stack([targets.Options, setters, .. commands]);
    }

    private void LevelPanel(Area page)
    {
        page.Top().Caption("Fights");
        // The shared ending is put back here, so Deer asks for DeerTemplate. The 21 fights and the
        // win button make 22 commands: five rows of four and one of two.
        Commands(
            page,
            [
                .. Fights.Select(fight => (fight, (Action)(() => menu.LoadFight($"{fight}Template")))),
                ("Win combat", menu.WinCombat),
            ],
            columns: 4
        );
    }

    private void OtherPanel(Area page)
    {
        page.Top().Caption("Scenes");
        Commands(page, [.. Scenes.Select(scene => (scene.Text, (Action)(() => menu.LoadScene(scene.Scene))))]);
        page.Top().Caption("Route");
        // Gives one button to each position from 0 to Positions - 1, and hands that number on to
        // the route jump.
        Commands(
            page,
            [
                .. Enumerable
                    .Range(0, RouteJump.Positions)
                    .Select(tenth => ($"Travel {tenth}", (Action)(() => menu.Travel(tenth)))),
            ]
        );
        var footer = page.Bottom();
        // Opening the popup changes nothing in the run, so this button is made without Command and
        // its refresh.
        footer.Right(270).Button("Diagnostics", () => diagnostics.Active = true);
        readouts.Add((footer.Label(), () => $"{Counted.Of(stats.distance, "mile")} driven"));
    }

    private static Node Diagnostics(Area window)
    {
        var popup = window.Popup("Diagnostics", 1020, 480);
        popup.Bottom().Center(240).BackButton("Back", () => popup.Node.Active = false);
        var columns = popup.Columns(2);
        // MobileDebug writes to the label on its own node, so it has to be added to the
        // paragraph's node and not to the column.
        columns[0].Paragraph().Node.Add(new MobileDebug());
        columns[1].Paragraph().Node.Add(new RandomTEst());
        return popup.Node;
    }

    private void Target(int index)
    {
        // An index past the party means the car, which is kept as null. With a party of five, P1
        // to P5 give 0 to 4, and Car, at 5, gives null. The refresh then shows the new target's
        // name and condition.
        menu.Editor.Target = index < RunRecord.PartySize ? index : null;
        Refresh();
    }

    /// <summary>
    /// The var pattern matches anything and only names the member, so the car's line appears just
    /// when Target is null.
    /// </summary>
    private string Condition() =>
        menu.Editor.Target is { } index && stats.players[index] is var member
            ? $"{member.condition}, health {member.health}, radiation {member.radiation}{(member.infected ? ", infected" : "")}"
            : $"Health {stats.carHealth}";

    /// <summary>
    /// Splits the commands into rows and returns their buttons, so that the caller can link the
    /// rows for the cursor. Seven scenes at five columns give rows of five and two; the short row
    /// is still cut into five cells, so its buttons keep the same width.
    /// </summary>
    private List<Button[]> Commands(Area page, (string Text, Action Run)[] commands, int columns = Columns)
    {
        List<Button[]> rows = [];
        foreach (var line in commands.Chunk(columns))
        {
            var cells = Line(page).Columns(columns);
            rows.Add([.. line.Select((command, index) => Command(cells[index], command.Text, command.Run))]);
        }
        return rows;
    }

    /// <summary>
    /// Adding the delegates runs Refresh after the action, so the readouts show its result. It also
    /// follows actions that close the menu, such as LoadScene, but is not reached if the action
    /// throws.
    /// </summary>
    private Button Command(Area cell, string text, Action run) => cell.Button(text, run + Refresh);
}
