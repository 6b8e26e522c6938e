using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Tutorial;

/// <summary>Gorsetts on the field. Nobody steers him: he goes where a script sends him, and shoots when it is time.</summary>
public sealed class TutorialDude : MovingCollidableObject
{
    private const float shootTiming = 1;
    private const float ArrivedSquared = 15;
    private static readonly Vector2 BesidePlayer = new(220, 80);
    private static readonly Vector2 AimsLow = new(0, -30);

    private float lastShot;
    private Zombie? lastTarget;
    private TravelGoal? goal;
    private Vector2 Direction = Vector2.UnitY;

    public bool bInPosition { get; private set; }

    /// <summary>He gives no covering fire.</summary>
    public bool bLastChance { get; init; }

    /// <summary>A script has posed him.</summary>
    public bool dontUpdateAnim { get; set; }

    /// <summary>He passes through everything until his <c>box</c> is switched on.</summary>
    public static TutorialDude Spawn(Node parent, Vector2 at, bool bLastChance = false)
    {
        var dude = parent.SpawnActor(new TutorialDude { bLastChance = bLastChance }, "companion", at);
        dude.box.Enabled = false;
        return dude;
    }

    /// <summary>The target is a place in the world, so his parent has to lie at the origin.</summary>
    public void SetGoal(PlayerObject player) => SetGoal(player.Node.XY + BesidePlayer);

    /// <summary>He heads past the goal, and leaves the field when he touches it.</summary>
    public void SetGoal(TravelGoal travelGoal) => goal = travelGoal;

    public void SetGoal(Vector2 position) => (MoveTarget, bInPosition) = (position, false);

    /// <summary>He takes turns between targets, so that no bullet is spent on one that the last is about to hit.</summary>
    public void FireAtZombie()
    {
        var living = World.Running<Zombie>().Where(zombie => !zombie.bIsDead).ToList();
        if ((living.Find(zombie => zombie != lastTarget) ?? living.FirstOrDefault()) is { } target)
        {
            lastTarget = target;
            FireAt(target.Node);
        }
        lastShot = GameTime;
    }

    public void FireAtHalfZombie(HalfZombie target) => FireAt(target.Node);

    public override void UpdateFacing(float heading)
    {
        if (bInPosition)
            TakeAim(heading);
        else
            base.UpdateFacing(heading);
    }

    protected override void OnStarted() => Node.Mirrored = true;

    protected override void OnPhysicsStep()
    {
        if (goal is not null)
            MoveTarget = goal.Node.XY + new Vector2(Level.GetLevelWidthInPixels(), 0);
        else if (!bInPosition && Vector2.DistanceSquared(GetLocalPosition(), MoveTarget) < ArrivedSquared)
            Arrive();
        else if (bInPosition && IsTimeToShoot())
            FireAtZombie();

        if (!dontUpdateAnim)
            base.OnPhysicsStep();
    }

    // Outside the level, he is not hidden with it when the fight ends.
    protected override void OnUpdate() => Node.Active = Level.IsRunning;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<TravelGoal>() is not null)
            Destroy();
        else
            NoticeObstacle(other);
    }

    private void FireAt(Node target)
    {
        Direction = (target.XY + AimsLow - Node.XY).Normalized();
        UpdateFacing(Direction);
        Level.Projectiles.Fire(Node.Parent!, Node.XY, Direction);
        Level.Effects.PlayMuzzleFlash(Node.XY, Direction);
        AudioManager.PlaySoundEffect("gun/distant");
    }

    private void Arrive()
    {
        (bInPosition, lastShot) = (true, GameTime);
        SetLocalPosition(MoveTarget);
        UpdateFacing(Direction);
    }

    private bool IsTimeToShoot() =>
        !bLastChance && Stats.TutorialState == TutorialStates.CoveringFire && GameTime > lastShot + shootTiming;
}
