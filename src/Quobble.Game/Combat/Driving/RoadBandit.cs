/*
 * Takes a biker through four stages: catching up, attacking, tumbling and sliding away. Each
 * physics step moves him and then runs one stage, chosen from the flags with the latest stage
 * tested first, since earlier flags stay set. Crash, reached by a bullet or by the car, breaks
 * into either of the first two stages and turns him back towards startPos. The kill is reported to
 * the player only when the slide ends there.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Driving;

/// <summary>A biker who rides up level with the car and fires at it, until he is rammed or shot off the road.</summary>
public sealed class RoadBandit(PlayerObject player) : RoadHazard
{
    private const float Ride = 2000;
    private const float CrashTime = 1;
    private const float ShootTime = 2;
    private const float GoneWithin = 50;
    private const float TumblingSpeed = 0.25f;
    /// <summary>
    /// Applied on top of the tumbling factor: 0.25 x 2 leaves him sliding at half his riding speed.
    /// </summary>
    private const float SlidingSpeedUp = 2;

    /// <summary>The rider comes down behind his bike.</summary>
    private static readonly Vector2 Thrown = new(108, -9);

    private Sprite fallGuy = null!;
    private Vector2 startPos;
    private float crashstart;
    private float shootStart;

    public bool bNextToPlayer { get; private set; }
    public bool bCrashing { get; private set; }
    public bool bCrashed { get; private set; }

    private bool IsAbovePlayer => Node.Y > player.Node.Y;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        fallGuy = Node.HiddenChild("Rider", Thrown.X, Thrown.Y).AddSprite("drive/biker-thrown").Play(0);
        startPos = GetLocalPosition();
        // Forward is towards lower X. The goal lies far ahead so that CatchUp, not arrival, is
        // what stops him.
        MoveTarget = startPos - new Vector2(Ride, 0);
    }

    /// <summary>
    /// Does not check whether he has crashed already. Callers test the box first, and switching it
    /// off here is what keeps one biker from counting as two kills.
    /// </summary>
    public void Crash()
    {
        Level.RemoveCollidableObject(this);
        box.Enabled = false;
        (bCrashing, crashstart, MoveTarget) = (true, GameTime, startPos);
        WalkSpeed *= TumblingSpeed;
        AudioManager.PlaySoundEffect("drive/bike-crash");
        AudioManager.PlaySoundEffect("fight/bandit-die");
        // Written with the fight's end, as every other kill is.
        SkullInfo.Increment(eSkull.Kill_Bandits, save: false);
    }

    public override void Shot() => Crash();

    protected override void MeetCar(PlayerCar car) => Crash();

    protected override void OnPhysicsStep()
    {
        UpdateBasePosition();
        if (bCrashed)
            Slide();
        else if (bCrashing)
            Tumble();
        else if (bNextToPlayer)
            Attack();
        else
            CatchUp();
    }

    private void CatchUp()
    {
        sprite.PlayOn("Drive");
        // X falls as he rides, so he is still behind the player until his X is the smaller.
        if (Node.X >= player.Node.X)
            return;
        (bNextToPlayer, shootStart) = (true, GameTime);
        StandStill();
        AudioManager.PlaySoundEffect("drive/bike");
    }

    private void Attack()
    {
        sprite.PlayOn(IsAbovePlayer ? "aimDown" : "aimUp");
        // The clock starts when he draws level, so the first shot comes just over two seconds
        // later, and each shot restarts it.
        if (GameTime > shootStart + ShootTime)
            Fire();
    }

    private void Fire()
    {
        shootStart = GameTime;
        var way = IsAbovePlayer ? -Vector2.UnitY : Vector2.UnitY;
        Level.Projectiles.FireAt(player, Node.Parent!, Node.XY, way);
        Level.Effects.PlayMuzzleFlash(Node.XY, way);
    }

    private void Tumble()
    {
        sprite.PlayOn("Tumble");
        if (GameTime <= crashstart + CrashTime)
            return;
        // Both go on together: the rider appears, and the next step runs Slide instead of Tumble.
        bCrashed = fallGuy.Node.Active = true;
        WalkSpeed *= SlidingSpeedUp;
    }

    /// <summary>He counts as beaten once he has slid back out of sight.</summary>
    private void Slide()
    {
        sprite.PlayOn("Slide");
        // A margin of 50 units, because a moving body need not land exactly on startPos.
        if (Vector2.Distance(GetLocalPosition(), startPos) >= GoneWithin)
            return;
        Enabled = false;
        Destroy();
        player.EnemyKilled();
    }
}
