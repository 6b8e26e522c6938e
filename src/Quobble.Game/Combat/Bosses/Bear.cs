using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

/// <summary>Walks straight at the player and cannot be killed. A bullet slows it, and it gathers speed again.</summary>
public sealed class Bear : Zombie
{
    private Flash flash = null!;

    public float NormalWalkSpeed { get; private set; }

    private BearSettings Settings => field ??= Content.Bosses.Bear;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        NormalWalkSpeed = WalkSpeed;
        flash = BossHealth.HitFlash(sprite);
    }

    public override void HurtZombie()
    {
        WalkSpeed = NormalWalkSpeed * Settings.SlowedMultiplier;
        flash.Show();
    }

    /// <summary>Its body is solid, so the player notices being caught.</summary>
    public override void Sense(Collider other) => NoticeObstacle(other);

    protected override void OnPhysicsStep()
    {
        NoticeBeingSeen();
        Chase();
        MoveTarget = Level.GetPlayerPosition();
        if (WalkSpeed < NormalWalkSpeed)
            WalkSpeed *= 1 + Settings.GainingMultiplier * Clock.DeltaTime;
        if (sprite.AnimationIndex >= 0)
            sprite.Rate = sprite.Sheet.Animations[sprite.AnimationIndex].Rate * WalkSpeed / NormalWalkSpeed;
    }
}
