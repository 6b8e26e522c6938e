using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>Hides and shows a sprite or a text in turn.</summary>
public sealed class BlinkSprite(Renderer sprite, float blinkTime = 1) : Component
{
    /// <summary>Clearing it lets the blink that is under way finish, with the sprite shown.</summary>
    public bool bBlinking { get; set; } = true;

    protected override void OnStarted() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (bBlinking)
        {
            yield return Wait.Seconds(blinkTime);
            sprite.Hidden = true;
            yield return Wait.Seconds(blinkTime);
            sprite.Hidden = false;
        }
    }
}
