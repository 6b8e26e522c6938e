using Quobble.Engine;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Scenery;

/// <summary>Turns a flat picture about its upright axis, as fast as its tween lets it.</summary>
public sealed class SafeHavenRotate(TweenFloat tweenFloat) : GameComponent
{
    public float speed { get; init; } = 400;
    public bool bMove { get; set; }

    /// <summary>Degrees turned so far.</summary>
    public float Angle { get; private set; }

    protected override void OnUpdate()
    {
        if (!bMove)
            return;
        Angle = Maths.Repeat(Angle + speed * tweenFloat.percent * Clock.DeltaTime, 360);
        Node.LocalScale = Node.LocalScale with { X = Maths.Direction(Angle).X };
    }
}
