using Quobble.Engine;

namespace Quobble.Game.Core;

/// <summary>A banner that slides on, stays a while, slides off and makes way for the next.</summary>
public sealed class AchievementPopup(Vector2 startPosition, Vector2 endPosition) : GameComponent
{
    private const float SlideSeconds = 0.5f;
    private const float DisplaySeconds = 3;
    private const float TotalSeconds = DisplaySeconds + 2 * SlideSeconds;

    private float age;

    protected override void OnCreated() => Node.XY = startPosition;

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        var shown = Maths.Clamp01(MathF.Min(age, TotalSeconds - age) / SlideSeconds);
        Node.XY = Vector2.Lerp(startPosition, endPosition, shown);
        if (age < TotalSeconds)
            return;
        Node.Destroy();
        Unlocks.TriggerNextPopup();
    }
}
