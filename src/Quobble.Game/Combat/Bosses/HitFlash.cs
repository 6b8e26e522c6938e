using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Bosses;

/// <summary>Turns a boss orange for a moment, so that a hit that tells can be told from one that does not.</summary>
public sealed class HitFlash(Sprite sprite) : GameComponent
{
    private const float Seconds = 0.1f;

    private float secondsLeft;

    public static HitFlash On(Sprite sprite) => sprite.Node.Add(new HitFlash(sprite));

    public void Show()
    {
        secondsLeft = Seconds;
        AudioManager.PlaySoundEffect("boss/hit");
    }

    protected override void OnLateUpdate()
    {
        sprite.Color = secondsLeft > 0 ? Palette.Orange : Color.White;
        secondsLeft -= Clock.DeltaTime;
    }
}
