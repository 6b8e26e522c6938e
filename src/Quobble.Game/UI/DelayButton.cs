using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>Keeps a button disabled for its first moments, so that a player who is still firing does not press it.</summary>
public sealed class DelayButton(Button button, float delayTime = 1) : GameComponent
{
    private float startTime;

    /// <summary>Holds every button of a page that opens while the player may still be firing.</summary>
    public static void OnButtonsOf(Node page)
    {
        foreach (var button in page.GetAllInChildren<Button>())
            button.Node.Add(new DelayButton(button));
    }

    protected override void OnStarted()
    {
        button.Enabled = false;
        startTime = GameManager.GameTime;
    }

    protected override void OnUpdate()
    {
        if (GameManager.GameTime <= startTime + delayTime)
            return;
        button.Enabled = true;
        Enabled = false;
    }
}
