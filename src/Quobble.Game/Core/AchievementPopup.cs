using Quobble.Engine;
using Quobble.Engine.Graphics;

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
        age += Clock.DeltaTime;
        if (age < TotalSeconds)
            return;
        Node.Destroy();
        Unlocks.TriggerNextPopup();
    }

    // It keeps its place on the screen in scenes that move and zoom the camera.
    protected override void OnLateUpdate()
    {
        var shown = Maths.Clamp01(MathF.Min(age, TotalSeconds - age) / SlideSeconds);
        var view = World.MainCamera.View;
        Node.LocalScale = view.Size / Screen.Size;
        Node.XY = view.Center + Vector2.Lerp(startPosition, endPosition, shown) * Node.LocalScale;
    }

    protected override void OnCreated() => OnLateUpdate();
}
