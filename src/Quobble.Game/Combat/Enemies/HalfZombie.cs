using Quobble.Engine;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Enemies;

/// <summary>The crawler: it hauls itself its whole walk speed forward once in each cycle of its animation.</summary>
public sealed class HalfZombie : Zombie
{
    private const float ArrivedSquared = 10;
    private const int HaulFrame = 2;

    private int lastFrame;

    public override void UpdateBasePosition()
    {
        if (body.Velocity.Length() > Tuning.CrawlerMaxVelocity)
            body.Velocity = body.Velocity.Normalized() * Tuning.CrawlerMaxVelocity;
        RecordMovement(Vector2.Zero);
        var way = MoveTarget - GetLocalPosition();
        if (way.LengthSquared() <= ArrivedSquared)
            return;

        RecordMovement(way.Normalized() * WalkSpeed);
        if (!sprite.IsAnimating)
            return;
        if (lastFrame == HaulFrame - 1 && sprite.Frame == HaulFrame)
        {
            SetLocalPosition(GetLocalPosition() + LastFrameMovement);
            RefreshDepth();
        }
        lastFrame = sprite.Frame;
    }

    /// <summary>A flinch leaves it with nowhere to go, and it then keeps its facing.</summary>
    public override void UpdateBaseAnimation()
    {
        if (MoveTarget != GetLocalPosition())
            UpdateFacing(MoveTarget - GetLocalPosition());
        sprite.Resume();
    }

    protected override void CountKill()
    {
        base.CountKill();
        SkullInfo.Increment(eSkull.Kill_Crawlers, save: false);
    }
}
