using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>Keeps a button disabled for its first moments, so that a player who is still firing does not press it.</summary>
public sealed class DelayButton(Button button, float delayTime = 1) : GameComponent
{
    private float startTime;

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
