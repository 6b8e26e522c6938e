using Quobble.Engine.Graphics;

namespace Quobble.Game.Combat.Actors;

/// <summary>Something that shows for a moment, such as the green of a dose of radiation or the colour of a hit.</summary>
public sealed class Flash(Action<bool> light, string? sound) : GameComponent
{
    private const float Seconds = 0.1f;

    private float secondsLeft;

    public static Flash Of(Renderer shown)
    {
        shown.Hidden = true;
        return shown.Node.Add(new Flash(lit => shown.Hidden = !lit, null));
    }

    public static Flash Tinting(Sprite sprite, Color tint, string? sound = null) =>
        sprite.Node.Add(new Flash(lit => sprite.Color = lit ? tint : Color.White, sound));

    public void Show()
    {
        secondsLeft = Seconds;
        if (sound is not null)
            AudioManager.PlaySoundEffect(sound);
    }

    protected override void OnLateUpdate()
    {
        light(secondsLeft > 0);
        secondsLeft -= Clock.DeltaTime;
    }
}
