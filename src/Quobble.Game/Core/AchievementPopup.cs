using Quobble.Engine;

namespace Quobble.Game.Core;

/// <summary>A banner that slides on, stays a while, slides off and makes way for the next.</summary>
public sealed class AchievementPopup(Vector2 startPosition, Vector2 endPosition) : GameComponent
{
    private const float SlideSeconds = 0.5f;
    private const float DisplaySeconds = 3;
    private const float TotalSeconds = DisplaySeconds + 2 * SlideSeconds;

    private float age;

    protected override void OnUpdate()
    {
        // A pause holds the banner, but the side quest stops the clock in the very moment that it is won.
        age += CoreStuff.InGorsettsQuest ? GameManager.DeviceTime : Clock.DeltaTime;
        if (age < TotalSeconds)
            return;
        Node.Destroy();
        Unlocks.TriggerNextPopup();
    }

    protected override void OnLateUpdate()
    {
        var shown = Maths.Clamp01(MathF.Min(age, TotalSeconds - age) / SlideSeconds);
        Node.XY = Vector2.Lerp(startPosition, endPosition, shown);
    }

    protected override void OnCreated() => OnLateUpdate();
}
