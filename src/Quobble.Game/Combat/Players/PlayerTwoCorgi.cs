/*
 * Runs the second player's dog from gamepad slot 1. The physics step turns the stick into a
 * distant walking target, and the shoot button barks, which roots the dog until StopBark runs.
 * GotItem and GotFuel fill one of two slots through TryCarry, which refuses while either is taken;
 * touching a player empties them through Deliver, and dying puts the load down. The states bBark,
 * bIsDead and IsCarrying decide which animation may show, so they have to be set before the facing
 * is updated.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Players;

/// <summary>The second player's dog: it fetches one thing at a time for player one, and barks to distract the dead.</summary>
public sealed class PlayerTwoCorgi : MovingCollidableObject, IBulletTarget
{
    private const float BarkSeconds = 0.2f;
    /// <summary>
    /// The square of 0.5: the stick must be pushed more than halfway.
    /// </summary>
    private const float LeastStickSquared = 0.25f;
    /// <summary>
    /// Far enough ahead that the dog keeps walking; the target is renewed at each physics step
    /// while the stick is held.
    /// </summary>
    private const float Stride = 500;

    private static readonly IReadOnlyList<string> Carries = Facing.WalksNamed(suffix: " Carry");
    private static readonly IReadOnlyList<string> Barks = Facing.WalksNamed("Bark ");
    private static readonly IReadOnlyList<string> CarryingBarks = Facing.WalksNamed("Bark ", " Carry");

    private BarkCollider bark = null!;

    public bool godMode { get; set; }
    public bool bIsDead { get; set; }
    public bool bBark { get; private set; }
    public Pickup? pickup { get; private set; }
    public CollidableObject? fuelPickup { get; private set; }

    bool IBulletTarget.IsEnemy => false;
    bool IBulletTarget.Bleeds => false;

    protected override int BodyLayer => FightLayers.Targets;

    private bool IsCarrying => pickup is not null || fuelPickup is not null;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        bark = BarkCollider.AddTo(Node);
    }

    /// <summary>Brings it into the fight alive, whatever became of it before.</summary>
    public void Join(Vector2 at)
    {
        // Cleared first, because UpdateFacing does nothing for a dead dog.
        bIsDead = false;
        box.Enabled = true;
        PlaceAt(at);
        UpdateFacing(LastFrameAngle);
        Node.Active = true;
    }

    /// <summary>Takes the item along, out of sight, if its mouth is empty.</summary>
    public bool GotItem(Pickup item)
    {
        // False leaves the item where it is, so the caller can tell whether it was taken.
        if (!TryCarry(item))
            return false;
        pickup = item;
        return true;
    }

    public bool GotFuel(CollidableObject can)
    {
        if (!TryCarry(can))
            return false;
        fuelPickup = can;
        return true;
    }

    public void Bark()
    {
        // A bark under way is not restarted, so only one StopBark is pending at a time.
        if (bBark || bIsDead)
            return;
        bBark = true;
        AudioManager.PlaySoundEffect(IsCarrying ? "dog/bark-muffled" : "dog/bark");
        var facing = Facing.EightWay(LastFrameAngle);
        Face(facing, IsCarrying ? CarryingBarks : Barks);
        bark.Open(facing.Pose, muffled: IsCarrying);
        After(BarkSeconds, StopBark);
    }

    public void KillPlayer()
    {
        // Set before the animation, so that neither UpdateFacing nor a StopBark still pending can
        // replace "Dead" with a walking pose.
        bIsDead = true;
        sprite.Play("Dead");
        AudioManager.PlaySoundEffect("dog/die");
        box.Enabled = false;
        body.Velocity = Vector2.Zero;
        Level.RemoveCollidableObject(this);
        // At most one of the two holds anything, and Drop ignores null. Both are emptied
        // afterwards so that the dog can carry again once it rejoins.
        Drop(pickup);
        Drop(fuelPickup);
        (pickup, fuelPickup) = (null, null);
    }

    public override void UpdateFacing(float heading)
    {
        // Leaves the bark's pose alone; StopBark calls this again once the flag is down.
        if (!bBark && !bIsDead)
            Face(Facing.EightWay(heading), IsCarrying ? Carries : Facing.Walks);
    }

    /// <summary>It gets in the way, but comes to no harm.</summary>
    BulletOutcome IBulletTarget.TakeBullet(Projectile bullet) => BulletOutcome.Hit;

    protected override void OnPhysicsStep()
    {
        if (bIsDead)
            return;
        UpdateBasePosition();
        if (!bBark)
            UpdateBaseAnimation();
        var stick = ControllerProfiles.GetMoveVector(1);
        if (stick.LengthSquared() > LeastStickSquared && !bBark && Level.bHasReleasedAfterInstructions)
            MoveTarget = GetLocalPosition() + NearestOfEight(stick) * Stride;
        else
            StandStill();
    }

    protected override void OnUpdate()
    {
        if (ControllerProfiles.GetShootButtonDown(1))
            Bark();
    }

    protected override void OnLateUpdate() => SetLocalPosition(PositionInsidePlayspace(GetLocalPosition()));

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Get<Player>() is { } player)
            Deliver(player);
        if (other.Node.Get<Zombie>() is not { bIsDead: false } zombie)
            return;
        if (godMode)
            zombie.HurtZombie();
        else
            KillPlayer();
    }

    /// <summary>
    /// Rounds the angle to a multiple of 45 degrees: 50 / 45 = 1.11 becomes 1, thus 45, while 70 /
    /// 45 = 1.56 becomes 2, thus 90.
    /// </summary>
    private static Vector2 NearestOfEight(Vector2 way) => Maths.Direction(MathF.Round(way.Angle() / 45) * 45);

    private void StopBark()
    {
        bBark = false;
        bark.Close();
        UpdateFacing(LastFrameAngle);
    }

    private bool TryCarry(CollidableObject thing)
    {
        if (IsCarrying)
            return false;
        // Hidden and hung on the dog, the thing stays in existence until it is delivered or
        // dropped.
        thing.Node.Active = false;
        thing.Node.SetParent(Node);
        return true;
    }

    private void Deliver(Player player)
    {
        // The slot is emptied before the item is handed over, so that whatever GiveItem sets off
        // finds the mouth free.
        var item = pickup;
        pickup = null;
        item?.GiveItem(player);
        // With two cans already in the player's hands, the dog keeps its own and can deliver it on
        // a later touch.
        if (fuelPickup is not null && player.CanCarry())
        {
            AudioManager.PlaySoundEffect("fight/fuel");
            // From here the can exists only as a number in the player's carryingFuel.
            fuelPickup.Destroy();
            fuelPickup = null;
            player.PickupFuel();
        }
        // Swaps the carrying pose for the plain one if the mouth is now empty.
        UpdateFacing(LastFrameAngle);
    }

    private void Drop(CollidableObject? thing)
    {
        if (thing is not null)
            Level.PutDown(thing, Node.XY);
    }
}
