using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The pause button, and the menu that serves for a pause, a loss and the win.</summary>
internal sealed class QuestMenuLayout
{
    public QuestMenuLayout(QuestGamepadHandler handler, QuestQuit exit)
    {
        var screen = Area.Screen(handler.Node);
        pauseButton = screen.At(651, 222, 48, 48).IconButton("Pause", "hud/pause", handler.toggleGameplayPaused);

        var menu = screen.HiddenGroup("Menu");
        Buttons = menu.Node;
        var rows = menu.Panel(360, 192).Rows(3);
        continueButton = rows[0].Button("Continue", handler.onContinueButtonClicked);
        // The heading comes and goes with Continue.
        new Area(continueButton.Node, Area.Safe)
            .At(0, 66, 360, 54)
            .Panel(padding: 0)
            .Heading("Paused");
        verdict = rows[0].Heading();
        retryButton = rows[1].Button("Retry", exit.Retry);
        quitButton = rows[2].Button("Quit", exit.Quit);

        var banner = menu.At(0, 171, 0, 0).HiddenGroup("Win");
        banner.Picture("quest/you-win");
        winText = banner.Node;
    }

    public Button pauseButton { get; }
    public Node Buttons { get; }
    public Button continueButton { get; }

    /// <summary>Takes the place of Continue once the quest is over.</summary>
    public Label verdict { get; }
    public Button retryButton { get; }
    public Button quitButton { get; }
    public Node winText { get; }
}
