/*
 * Builds the screen of the wrench game, with one row for each goal in the tuning table. The rows
 * are made once, and Reset activates a block of neighbours for each game and hands it to
 * WrenchGame.Play. WrenchGame writes the countdown and the grade, while RepairPanel writes the
 * result and then shows Done.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Input.Prompts;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Repairs;

internal sealed class WrenchGameLayout
{
    private const float TopRow = 258;
    private const float RowPitch = 60;

    private readonly float start;

    public WrenchGameLayout(WrenchGame game, Action done)
    {
        var screen = Area.Screen(game.Node);
        screen.Backdrop("town/repair-engine");
        start = game.Tuning.Start;
        // Rows are 60 apart, so row 0 lies at 258, row 1 at 198 and row 2 at 138.
        Rows = [.. game.Tuning.Goals.Select((goal, i) => new WrenchRow(screen.Node, TopRow - i * RowPitch, goal))];
        Hand = screen.Node.Picture("town/repair-hand", -546, 48);
        Countdown = screen.At(342, 48, 360, 2 * LineHeight).Heading().Outlined();
        Countdown.PixelSize = 2 * Screen.PixelSize;

        var shelf = screen.Bottom(2 * ButtonHeight + 2 * Padding).Panel();
        Done = shelf.Right(216, Padding).Center(height: ButtonHeight).Button("Done", done).Preferred();
        var car = shelf.Left(StopLayouts.BarsWidth - 2 * Padding, 2 * Padding).Rows(2);
        Health = car[0].CarBar();
        car[1].Caption("Stop each wrench on its nut.");
        Hint = ControlHint.On(shelf.Center(height: 2 * LineHeight), () => [new TapOrPressReplace()]);
        var lines = shelf.Rows(2);
        Grade = lines[0].Text("", Anchors.Left, Palette.Amber);
        Result = lines[1].Label();
    }

    public WrenchRow[] Rows { get; }
    public Sprite Hand { get; }
    public Label Countdown { get; }
    public ControlHint Hint { get; }
    public Label Grade { get; }
    public Label Result { get; }
    public HealthBars Health { get; }
    public Button Done { get; }

    /// <summary>Clears the last game away and returns the rows of the next.</summary>
    public WrenchRow[] Reset(int first, int count)
    {
        foreach (var (i, row) in Rows.Index())
        {
            row.Reset(start);
            // Play centres the block. With 8 rows and 2 scrap, for example, it passes 3 as first,
            // and rows 3 and 4 are active.
            row.Node.Active = i >= first && i < first + count;
        }
        // Slide activates each wrench when its turn comes, but this one is already on show during
        // the countdown.
        Rows[first].Wrench.Active = true;
        Grade.Text = Result.Text = "";
        Hint.Text = "Tap to stop it.";
        // RepairPanel shows the button again only after the marks, so a game cannot be closed
        // halfway.
        Done.Shown = false;
        // The range makes a new array of the same rows, and throws if the block runs past the end
        // of Rows.
        return Rows[first..(first + count)];
    }
}
