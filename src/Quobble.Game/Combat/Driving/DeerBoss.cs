using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Driving;

/// <summary>The body of the herd, which gains on the car from the right and then keeps pace.</summary>
public sealed class DeerBoss(IReadOnlyList<Stamp> deer) : GameComponent
{
    private const float StartX = LevelManager.HalfWidth + 750;
    private const float GoalX = LevelManager.HalfWidth - 250;
    private const float SlideSpeed = 0.25f;
    private const float ArrivedWithin = 5;
    private const float MostHaste = 1.5f;
    private const float SettledRate = 10;

    private readonly List<Sprite> herd = [];

    public bool inPosition { get; private set; }

    protected override void OnCreated()
    {
        Node.X = StartX;
        herd.AddRange(deer.Select(one => one.PutOn(Node)));
        // Each runs at its own pace, or the herd would march in step.
        foreach (var sprite in herd)
            sprite.Rate *= Random.Range(1, MostHaste);
    }

    protected override void OnUpdate()
    {
        if (inPosition)
            return;
        Node.X = float.Lerp(Node.X, GoalX, Maths.Clamp01(Clock.DeltaTime * SlideSpeed));
        inPosition = Node.X - GoalX < ArrivedWithin;
        if (inPosition)
            herd.ForEach(sprite => sprite.Rate = SettledRate);
    }
}
