using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The pause button, and the menu that serves for a pause, a loss and the win.</summary>
internal sealed class QuestMenuLayout
{
    public QuestMenuLayout(QuestGamepadHandler handler)
    {
        var screen = Area.Screen(handler.Node);
        pauseButton = screen.At(645, 222, 60, 60).IconButton("Pause", "hud/pause", handler.toggleGameplayPaused);

        var menu = screen.HiddenGroup("Menu");
        Buttons = menu.Node;
        continueButton = menu.At(0, 90, 300, Metrics.ButtonHeight).Button("Continue", handler.onContinueButtonClicked);
        retryButton = menu.At(0, 30, 300, Metrics.ButtonHeight).Button("Retry", handler.Retry);
        quitButton = menu.At(0, -30, 300, Metrics.ButtonHeight).Button("Quit", handler.Quit);

        var banner = menu.At(0, 159, 0, 0).HiddenGroup("Win");
        banner.Picture("quest/you-win");
        winText = banner.Node;
    }

    public Button pauseButton { get; }
    public Node Buttons { get; }
    public Button continueButton { get; }
    public Button retryButton { get; }
    public Button quitButton { get; }
    public Node winText { get; }
}
