using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

/// <summary>Walks at the player behind a shield. He can only be hurt while he has put it down to fire his mortar.</summary>
public sealed class BanditKing : MovingCollidableObject, IBulletTarget, ITouchedByPlayer
{
    private const float FirstVolley = 2;
    private const float BetweenVolleys = 0.5f;
    private const float PutAwayAt = 3.5f;
    private const float NearVertical = 45;

    private MortarBattery battery = null!;
    private float blockStart;
    private float mortarStart;
    private float fireStart;
    private int shotsFired;

    public enum eState
    {
        Chase,
        Block,
        Fire,
    }

    public eState state { get; private set; }
    public BossHealth HP { get; private set; } = null!;
    public bool IsEnemy => true;
    public bool Bleeds => state == eState.Fire;

    private KingSettings Settings => field ??= Content.Bosses.King;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        ZombieHitbox.AddTo(this, this);
        Node.Add(Settings.Reach.Trigger(FightLayers.Sensors, 1 << FightLayers.Players | 1 << FightLayers.Avoidance));
        HP = new BossHealth(Settings.Hp, sprite);
        battery = Node.Add(new MortarBattery(Level, Node.Picture(BossArt.Smoke, z: FightDepths.Effects)));
    }

    public void Shot()
    {
        if (state != eState.Fire)
        {
            (state, blockStart) = (eState.Block, GameTime);
            body.Velocity = Vector2.Zero;
            AudioManager.PlaySoundEffect("boss/block");
        }
        else if (HP.TakeHit() && HP.Left == 0)
        {
            AudioManager.PlaySoundEffect("boss/beaten");
            Level.GameOver(bPlayerWon: true);
        }
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        Shot();
        return BulletOutcome.Hit;
    }

    public void TouchedBy(Player player) => player.KillPlayer();

    /// <summary>He has only four ways to face, and none while he fires.</summary>
    public override void UpdateFacing(float heading)
    {
        if (state == eState.Block)
        {
            sprite.PlayOn(
                CurrentDirection switch
                {
                    FacingDirection.DIR_Down => "Down Block",
                    FacingDirection.DIR_Up => "Up Block",
                    _ => "Right Block",
                }
            );
        }
        else if (state == eState.Chase)
        {
            var fromUp = Maths.DeltaAngle(90, heading);
            var pose =
                MathF.Abs(fromUp) <= NearVertical ? FacingDirection.DIR_Up
                : MathF.Abs(fromUp) <= 180 - NearVertical ? FacingDirection.DIR_Right
                : FacingDirection.DIR_Down;
            Face(Facing.Of((int)pose, mirrored: fromUp < 0), Facing.Walks);
        }
    }

    protected override void OnStarted() => mortarStart = GameTime;

    protected override void OnTriggerEnter(Collider other) => NoticeObstacle(other);

    protected override void OnPhysicsStep()
    {
        body.Velocity = Vector2.Zero;
        if (state == eState.Block && GameTime > blockStart + Settings.BlockTime)
            state = eState.Chase;
        if (state == eState.Fire)
            Bombard(GameTime - fireStart);
        else if (state == eState.Chase)
            Chase();
        UpdateFacing(LastFrameAngle);
    }

    private void Chase()
    {
        if (GameTime <= mortarStart + Settings.MortarTime)
        {
            MoveTarget = Level.GetPlayerPosition();
            UpdateBasePosition();
            return;
        }
        (state, fireStart) = (eState.Fire, GameTime);
        sprite.Play("Fire");
        StandStill();
        battery.Reload();
        AudioManager.PlaySoundEffect("boss/king-laugh");
    }

    private void Bombard(float seconds)
    {
        if (seconds > Settings.FireTime)
        {
            (state, mortarStart, shotsFired) = (eState.Chase, GameTime, 0);
        }
        else if (seconds > PutAwayAt)
        {
            if (sprite.AnimationName != "Put Away")
                sprite.Play("Put Away");
        }
        else if (seconds > FirstVolley + shotsFired * BetweenVolleys)
        {
            shotsFired++;
            battery.FireVolley();
        }
    }
}
