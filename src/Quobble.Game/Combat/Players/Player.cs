using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Players;

/// <summary>Player one on foot: walks to clicks, and shoots by pulling back from the target.</summary>
public class Player : PlayerObject, IEnemyBulletTarget
{
    private const float FasterMovement = 1.05f;
    private const float GreenFlashAlpha = 0.25f;

    private AimControl aim = null!;
    private AimDots dots = null!;
    private AimLine aimLine = null!;
    private WalkMarker marker = null!;
    private Gun gun = null!;
    private Flash greenFlash = null!;

    /// <summary>The shot goes opposite to the drag or the stick, like a slingshot's.</summary>
    public bool bPullBack { get; init; } = true;

    /// <summary>The aim, in the direction of the shot; zero while not aiming.</summary>
    public Vector2 AccumulatedPullBack => aim.Vector;

    protected virtual int Slot => 0;

    /// <summary>The first frame of a fight still belongs to the press that started it.</summary>
    protected virtual bool IsListening => !GameManager.Targeting && Level.bHasReleasedAfterInstructions;

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        aim = new AimControl(this, Slot);
        gun = new Gun(this, Level);
        marker = Level.Node.HiddenChild("Walk marker").Add(new WalkMarker(this));
        dots = new AimDots(Node);
        aimLine = Node.HiddenChild("Aim line").Add(new AimLine(Tuning.AimLength));
        greenFlash = Flash.Of(Level.InfoBar.Fill(Screen.Bounds, Palette.Toxic with { A = GreenFlashAlpha }, z: 5));
        Node.Add(new RadiationSense(TouchedRadiation));
    }

    public virtual bool CanShoot() => Level.CanShoot;

    public virtual void Fired() => Level.Fired();

    public virtual void SetSkin() => Wear(FightArt.Leader(Level.Kind.Skin));

    public void FireProjectile(Vector2 direction) => gun.Fire(direction);

    /// <summary>Stands still, out of cover, with the gun and the dots pointing one way.</summary>
    public void ShowAim(Vector2 direction)
    {
        StandStill();
        bAiming = true;
        LastFrameAngle = Facing.HeadingOf(direction);
        TakeAim(LastFrameAngle);
        dots.UpdateDots(direction);
        aimLine.Aim(direction);
        aimLine.Node.Active = true;
    }

    public void HideAim()
    {
        bAiming = false;
        dots.Hide();
        aimLine.Node.Active = false;
    }

    /// <summary>Freezes the player, facing up, for a scripted moment.</summary>
    public void Hold(bool bHold)
    {
        bOnHold = bHold;
        if (!bHold)
            return;
        CancelAim();
        sprite.Show("Up", 0);
        CurrentDirection = FacingDirection.DIR_Up;
    }

    /// <summary>Walks to a pixel of the screen.</summary>
    public void WalkTo(Vector2 pixel)
    {
        if (controlMode != ControlMode.Control_Full)
            return;
        MoveTarget = World.MainCamera.ScreenToWorld(pixel) - Level.GetLocalOffset();
        marker.Mark(MoveTarget);
    }

    public void CaughtBy(Zombie zombie)
    {
        if (godMode)
            zombie.HurtZombie();
        else
            KillPlayer(bZombieAttack: true);
    }

    public BulletOutcome TakeEnemyBullet(EnemyProjectile bullet)
    {
        if (bullet.player != this || !bAiming)
            return BulletOutcome.Stop;
        KillPlayer();
        return BulletOutcome.Hit;
    }

    protected override void OnCreated()
    {
        if (CombatTraining.CheckCombatTechOn(Techniques.FasterMovement))
            WalkSpeed *= FasterMovement;
    }

    /// <summary>The button may have been let go during a pause, so an aim does not outlast one.</summary>
    protected override void OnEnabled()
    {
        CancelAim();
        StandStill();
    }

    protected override void OnStarted()
    {
        StandStill();
        SetSkin();
    }

    protected override void OnPhysicsStep()
    {
        body.IsKinematic = controlMode != ControlMode.Control_Full;
        if (body.IsKinematic)
            return;
        if (GameManager.Targeting)
            StandStill();
        UpdateBasePosition();
    }

    protected override void OnUpdate()
    {
        if (bOnHold)
            return;
        if (Slot == 0 && World.Input.Pressed(MouseButton.Left))
            WalkTo(World.Input.Pointer);
        if (IsListening)
            aim.Read();

        if (aim.IsDrawn)
            ShowAim(aim.Vector.Normalized());
        else
            Relax();
    }

    protected override void OnLateUpdate()
    {
        if (controlMode == ControlMode.Control_Full)
            SetLocalPosition(PositionInsidePlayspace(GetLocalPosition()));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Get<Zombie>() is { bIsDead: false } zombie)
            CaughtBy(zombie);
    }

    protected override void OnTriggerEnter(Collider other) => other.Node.Get<ITouchedByPlayer>()?.TouchedBy(this);

    /// <summary>Takes on a figure's look, with the chosen gun in its hands.</summary>
    protected void Wear(string art)
    {
        sprite.Sheet = Art.Get(art, FightArt.GunParameter, Tuning.Guns[GameManager.gunType].Held);
        sprite.Show("Down", 0);
    }

    private void Relax()
    {
        HideAim();
        if (controlMode == ControlMode.Control_Shootout)
            sprite.PlayOn("Crouch");
        else if (controlMode == ControlMode.Control_Full && IsMoving)
            UpdateBaseAnimation();
        else
            sprite.Frame = 0;
    }

    private void CancelAim()
    {
        aim.Cancel();
        HideAim();
    }

    /// <summary>The dose goes to the leader, whoever stepped in it.</summary>
    private void TouchedRadiation()
    {
        greenFlash.Show();
        Stats.Leader.ChangeRadiation(Tuning.RadsDone);
    }
}
