/*
 * Holds the two views of a scrap repair: a menu with the car's status and the amounts to use, and
 * the wrench game, which starts hidden. ShowGame swaps them. Choosing an amount calls
 * RepairPanel.StartRepair, and the game's Done button calls DoneGame, which returns to the menu.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Town.Garage;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Repairs;

internal sealed class RepairLayout
{
    private readonly Node menu;

    public RepairLayout(RepairPanel repair)
    {
        var shelf = CarLayout.Roadside(repair).Bottom(StopLayouts.ShelfHeight);
        menu = shelf.Node;
        var status = shelf.Left(StopLayouts.BarsWidth).Panel();
        Health = status.Top(ButtonHeight).CarBar();
        Scrap = status.Top().Label();
        Obstacle = status.Bottom(LineHeight).Text("", Anchors.Left, Palette.Amber);
        status.Text("The more you use, the better it holds. A repair takes an hour.", Anchors.TopLeft, Palette.Grey);

        var choices = shelf.Panel();
        var footer = choices.Bottom(60);
        int[] amounts = [1, 2, 4, 8];
        // Zip stops at the shorter list, so a fifth amount would get no button without a larger
        // grid. RepairScore.BaseRepair knows only 2, 4 and 8, and any other amount, such as 1,
        // mends nothing.
        Choices =
        [
            .. amounts.Zip(
                choices.Grid(2, 2),
                (scrap, cell) => (scrap, cell.Button($"Use {scrap} Scrap", () => repair.StartRepair(scrap)))
            ),
        ];
        footer.BackButton("Back", repair.Back);
        CursorLinks.Row(Choices[0].Button, Choices[1].Button);
        CursorLinks.Row(Choices[2].Button, Choices[3].Button);

        // The game must be on its node before its layout is made, because the layout builds under
        // that node.
        Game = repair.Node.HiddenChild("Wrench Game").Add(new WrenchGame());
        Game.View = new WrenchGameLayout(Game, repair.DoneGame);
    }

    public WrenchGame Game { get; }
    public HealthBars Health { get; }
    public Label Scrap { get; }
    public Label Obstacle { get; }
    public (int Scrap, Button Button)[] Choices { get; }

    public void ShowGame(bool shown) => (Game.Node.Active, menu.Active) = (shown, !shown);
}
