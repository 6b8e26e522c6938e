/*
 * Moves a thief through choosing an item, rummaging and leaving, with the physics step deciding
 * what comes next from his flags. The rummage is a routine that suspends those steps while it
 * waits, then either sets him carrying or finds the item gone. Losing the item at any point before
 * he has it sends him back to his start. A bullet or a living zombie ends it all, and carried loot
 * goes back to the field.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Enemies;

/// <summary>The thief: he goes for the first pickup on the field, rummages through it and runs off with it.</summary>
public sealed class StealthBandit : MovingCollidableObject, IBulletTarget
{
    private const float RummageSeconds = 1.5f;
    private const float StowSeconds = 0.5f;
    private const float FarAway = 9999;

    private static readonly IReadOnlyList<string> BackingAway = Facing.WalksNamed("Back");

    private Vector2 startPos;
    /// <summary>
    /// True only once the item is hidden and hung on him, so a death before that leaves it lying
    /// where it was.
    /// </summary>
    private bool carrying;

    public bool bIsDead { get; private set; }
    public bool bRummaging { get; private set; }
    public bool bPickupLost { get; private set; }

    /// <summary>The item that he is after, or carries.</summary>
    public Pickup? pickup { get; private set; }

    public bool IsEnemy => !bIsDead;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        ZombieHitbox.AddTo(this, this);
        // Radiation only lights him up.
        Node.Add(new RadiationSense(Flash.Tinting(sprite, Palette.Toxic).Show));
        // Read once, so the place he holds when assembled is the one he retreats to.
        startPos = GetLocalPosition();
    }

    public void StartRummage()
    {
        // Prevents a second routine from starting beside the first, or after he already has the
        // item.
        if (!bRummaging && !carrying)
            StartRoutine(Rummage());
    }

    public void Die()
    {
        // Stopped first, or a rummage under way could resume and hand a dead man the item.
        StopRoutines();
        if (bIsDead)
            return;
        if (carrying && pickup.Alive() is { } loot)
            Level.PutDown(loot, Node.XY);
        bIsDead = true;
        sprite.Play("Shot");
        AudioManager.PlaySoundEffect("fight/bandit-die");
        box.Enabled = false;
        Node.Z = FightDepths.Pickups + 2;
        Level.RemoveCollidableObject(this);
    }

    /// <summary>Empty-handed, he backs away with his eyes on the field.</summary>
    public override void UpdateFacing(float heading) =>
        Face(Facing.EightWay(bPickupLost ? heading + 180 : heading), bPickupLost ? BackingAway : Facing.Walks);

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        if (bIsDead)
            return BulletOutcome.Pass;
        Die();
        return BulletOutcome.Hit;
    }

    protected override void OnPhysicsStep()
    {
        body.Velocity = Vector2.Zero;
        if (bIsDead && !sprite.IsOnScreen)
            Destroy();
        if (bIsDead || bRummaging)
            return;

        // Once he is leaving, the item is no longer chosen or checked, and he only walks to the
        // target already set.
        var leaving = carrying || bPickupLost;
        if (leaving && !sprite.IsOnScreen)
            Level.RemoveCollidableObject(this);
        else if (!leaving && pickup is null)
            ChooseItem();
        else if (!leaving)
            CheckLost();
        base.OnPhysicsStep();
    }

    protected override void OnTriggerEnter(Collider other) => NoticeObstacle(other);

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Get<Zombie>() is not { bIsDead: false } zombie)
            return;
        Die();
        zombie.StartEat();
    }

    private void ChooseItem()
    {
        foreach (var thing in Level.CollidableObjects)
        {
            if (thing is not Pickup { IsRunning: true } item)
                continue;
            pickup = item;
            // The item's position is shifted into the level's local space, the one in which he
            // walks.
            MoveTarget = item.Node.XY - Level.GetLocalOffset();
            return;
        }
    }

    /// <summary>
    /// Tells whether the item is gone, and if so also turns him back. The heading is reversed
    /// within 0 to 360, so 270 becomes 450 and wraps to 90.
    /// </summary>
    private bool CheckLost()
    {
        if (pickup is { IsRunning: true })
            return false;
        bPickupLost = true;
        pickup = null;
        LastFrameAngle = Maths.Repeat(LastFrameAngle + 180, 360);
        MoveTarget = startPos;
        return true;
    }

    private IEnumerator<Wait> Rummage()
    {
        sprite.PlayOn("Rummage");
        bRummaging = true;
        yield return Wait.Seconds(RummageSeconds);
        // Asked again because the item may have vanished during the wait. If it has, the check has
        // already set his way back.
        if (!CheckLost())
        {
            AudioManager.PlaySoundEffect("fight/stolen");
            carrying = true;
            pickup!.Node.Active = false;
            pickup.Node.SetParent(Node);
            yield return Wait.Seconds(StowSeconds);
            // Far enough out that he walks off the screen before he could arrive.
            MoveTarget = GetLocalPosition() + GetClosestEdge() * FarAway;
        }
        bRummaging = false;
    }

    /// <summary>
    /// Picks the axis on which he is farther from the origin, and the side he is on: (-300, 120)
    /// gives (-1, 0). A tie goes to the vertical axis, and a height of zero to the downward edge.
    /// </summary>
    private Vector2 GetClosestEdge() =>
        MathF.Abs(Node.X) > MathF.Abs(Node.Y)
            ? new Vector2(Node.X < 0 ? -1 : 1, 0)
            : new Vector2(0, Node.Y > 0 ? 1 : -1);
}
