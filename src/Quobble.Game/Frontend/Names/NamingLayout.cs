/*
 * Lays out the leader's page and the companions' list for NamingScreen, which handles the input
 * and calls back to show pages, set names and move the editing field. InStory and InGarage differ
 * only in how they frame the leader's row, and share the private constructor for the rest. A
 * single text field serves the whole list: OpenFieldOn places it over a row's button, and
 * CloseField empties and hides it. Companions are numbered from 1, while the rows are stored from
 * 0.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Names;

internal sealed class NamingLayout
{
    /// <summary>The longest name that every screen has room for.</summary>
    public const int LongestName = 12;

    private const float FieldWidth = 360;
    private const float DiceWidth = 60;
    /// <summary>
    /// Room for the field, the dice and an Okay button of 150, with a Gap between each two.
    /// </summary>
    private const float LeaderRowWidth = FieldWidth + DiceWidth + 150 + 2 * Gap;

    private readonly NamingScreen naming;
    private readonly Node firstNamePanel;
    private readonly Node othersPanel;
    private readonly Label heading;
    private readonly Label keyboardInstructions;
    private readonly List<(Button Name, Label Hint)> rows = [];

    /// <summary>
    /// Runs inside NamingScreen.Lay, before the screen's View is set, so the screen's methods may
    /// only be handed over as callbacks here, not called.
    /// </summary>
    private NamingLayout(NamingScreen naming, Node leaderPage, Area leaderRow, string backdrop)
    {
        this.naming = naming;
        firstNamePanel = leaderPage;
        LeaderField = leaderRow.Left(FieldWidth).Field("Leader", naming.FirstNameEnter).Preferred();
        LeaderField.Hint!.Node.Add(new TapClickType());
        leaderRow.Left(DiceWidth).IconButton("Random leader", "ui/dice", naming.RandomizeLeader);
        leaderRow.Button("Okay", naming.FirstNameEnter);

        othersPanel = naming.Node.HiddenChild("Companions");
        var screen = Area.Screen(othersPanel);
        screen.Backdrop(backdrop);
        var window = screen.Panel(720, 540);
        heading = window.Top().Heading();
        window.Top(gap: Padding).Message("Who else is in the car?");
        // Five lines: four companions and the button that randomizes them all. A larger party
        // needs a larger number here.
        var list = window.Top(5 * (ButtonHeight + Gap)).Center(FieldWidth + DiceWidth + Gap);
        List<IReadOnlyList<Control>> column = [];
        // The index goes to AddRow as an argument, so each row's callbacks capture their own copy.
        // Lambdas written in this loop would share one variable and all see its final value.
        for (var index = 1; index < Core.RunRecord.PartySize; index++)
            column.Add(AddRow(list.Top(ButtonHeight), index));
        column.Add([list.Top(ButtonHeight).Button("Randomize all", naming.RandomizeAllNamesExceptTheFirst)]);

        var answers = window.Bottom().Center(2 * SetupLayout.ButtonWidth).Columns(2);
        YesButton = answers[0].Button("Yes", naming.Yes);
        column.Add([YesButton, answers[1].BackButton("No", naming.ReEnterNames)]);
        // Each entry of the column is one line of controls from top to bottom, so the list has to
        // be complete before it is linked.
        CursorLinks.Stack(column);
        keyboardInstructions = window.Message();

        MovingField = window.Group("Editing").Center(FieldWidth, ButtonHeight).Field("Companion", naming.NameEnter);
        // What leaving the field does is up to the screen: the base class discards the text, and
        // the tutorial stores it.
        MovingField.Abandoned = naming.AbandonEdit;
        LeaderField.MaxLength = MovingField.MaxLength = LongestName;
        // Comes last because it needs both the field and the instructions label, and it gives that
        // label its first text.
        CloseField();
    }

    public TextField LeaderField { get; }
    public TextField MovingField { get; }
    public Button YesButton { get; }

    public static NamingLayout InStory(NamingScreen naming, NewRunTexts.Interlude page)
    {
        var screen = Area.Screen(naming.Node);
        var row = SetupLayout.Interlude(screen, page);
        var controls = row.Right(LeaderRowWidth, Padding);
        row.Text(page.Button, Anchors.Right, Palette.Amber);
        return new NamingLayout(naming, screen.Node, controls, page.Art);
    }

    public static NamingLayout InGarage(NamingScreen naming, Action back)
    {
        var page = naming.Node.Child("Leader");
        var window = SetupLayout.Window(page, "Who is the party leader?", 720, 222);
        var layout = new NamingLayout(
            naming,
            page,
            window.Top(ButtonHeight).Center(LeaderRowWidth),
            SetupLayout.Garage
        );
        // Back belongs to this version alone, and goes in the window that already holds the
        // leader's row.
        window.Bottom().Center(SetupLayout.ButtonWidth).BackButton("Back", back);
        return layout;
    }

    /// <summary>
    /// The button's caption is the only store of a companion's name until Yes copies it to the
    /// party. Index 1 reads rows[0], and index 0 would throw.
    /// </summary>
    public string NameAt(int index) => rows[index - 1].Name.Text;

    public void SetName(int index, string name)
    {
        rows[index - 1].Name.Text = name;
        // The hint shows only on an empty row, where it would not overlap a name.
        rows[index - 1].Hint.Hidden = name != "";
    }

    /// <summary>
    /// Empties the leader's field only. Clearing the companions is left to ReEnterNames.
    /// </summary>
    public void ShowLeader()
    {
        LeaderField.Text = "";
        (othersPanel.Active, firstNamePanel.Active) = (false, true);
    }

    public void ShowCompanions(string title)
    {
        heading.Text = title;
        (firstNamePanel.Active, othersPanel.Active) = (false, true);
    }

    public void OpenFieldOn(int index)
    {
        // Moves the one field to the row: for index 3 it takes the position of rows[2].
        MovingField.Node.XY = rows[index - 1].Name.Node.XY;
        MovingField.Shown = true;
        // The field is shown before it takes the focus, since CloseField leaves it hidden.
        MovingField.TakeFocus();
        keyboardInstructions.Text = "Type a name and press Enter.";
    }

    /// <summary>
    /// Discards the field's text, so StoreEdit has to copy it to the row before calling this.
    /// </summary>
    public void CloseField()
    {
        (MovingField.Text, MovingField.Shown) = ("", false);
        keyboardInstructions.Text = "Are these names correct?";
    }

    private Control[] AddRow(Area row, int index)
    {
        var cell = row.Left(FieldWidth);
        var name = cell.Button("", () => naming.startEditingNameByIndex(index)).Named($"Name {index}");
        var hint = cell.Text("", Anchors.Center, Palette.Grey);
        hint.Node.Add(new TapClickType());
        var dice = row.IconButton($"Random {index}", "ui/dice", () => naming.RandomizeName(index));
        rows.Add((name, hint));
        // Returned from left to right as one line for the cursor. The hint is left out, as it is
        // not a control to select.
        return [name, dice];
    }
}
