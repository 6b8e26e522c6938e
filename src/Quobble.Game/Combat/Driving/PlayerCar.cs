using Microsoft.Extensions.Logging;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Driving;

/// <summary>The party's car on the road. It always faces the same way, and the pointer only steers it up and down.</summary>
public sealed class PlayerCar : PlayerObject, IEnemyBulletTarget
{
    /// <summary>In every fight but that with the deer.</summary>
    public const float FightSpeed = 150;

    private const int BulletDamage = 15;
    private const float LandsWithin = 10;

    private Flash hurt = null!;

    /// <summary>The heights between which it can be steered.</summary>
    public required Spread Range { get; init; }

    /// <summary>Whether clicks and taps steer it.</summary>
    public bool MoveControlEnabled { get; set; } = true;
    public bool bJumping { get; private set; }

    /// <summary>Makes the car, and lets keys and pads steer it. The caller makes it the level's player.</summary>
    /// <param name="range">The whole road, unless given.</param>
    public static PlayerCar Spawn(LevelManager level, Vector2 at, Spread? range = null)
    {
        var content = level.World.Content;
        var car = new PlayerCar { Range = range ?? content.FightRoads.Steering };
        level.Node.SpawnActor(car, "car", at).UpdateBaseAnimation();
        car.Node.Add(new DrivingGamepadHandler(car) { axisMoveFactor = content.FightTuning.AxisMoveFactor });
        car.Node.Add(new EngineSound(() => !car.bOnHold));
        return car;
    }

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        hurt = Flash.Tinting(sprite, Palette.Rose);
        Node.Add(new CarCrew(sprite));
    }

    /// <summary>Steers for the height of the pointer.</summary>
    public void SetMoveGoal()
    {
        var pointer = World.MainCamera.ScreenToWorld(World.Input.Pointer);
        MoveTarget = MoveTarget with { Y = Math.Clamp(pointer.Y, Range.Least, Range.Most) };
    }

    public void SetMoveGoalWithHorizontal(Vector2 newMoveTarget, bool bJump) =>
        (MoveTarget, bJumping) = (newMoveTarget, bJump);

    public void HitCar(int damage)
    {
        Stats.CarHealth = Math.Max(0, Stats.CarHealth - damage);
        hurt.Show();
        if (Stats.CarHealth == 0)
            KillPlayer();
    }

    public override void KillPlayer()
    {
        Log.LogDebug("Combat over! Player lost!");
        AudioManager.PlaySoundEffect("drive/explosion");
        Level.GameOver(bPlayerWon: false);
    }

    public void Hold(bool bHold)
    {
        bOnHold = bHold;
        if (bHold)
            sprite.Pause();
    }

    public BulletOutcome TakeEnemyBullet(EnemyProjectile bullet)
    {
        AudioManager.PlaySoundEffect("drive/hit");
        HitCar(BulletDamage);
        return BulletOutcome.Hit;
    }

    public override void UpdateBasePosition()
    {
        if (bOnHold)
        {
            body.Velocity = Vector2.Zero;
            return;
        }
        base.UpdateBasePosition();
        if (bJumping && MathF.Abs(MoveTarget.X - GetLocalPosition().X) < LandsWithin)
        {
            bJumping = false;
            AudioManager.PlaySoundEffect("drive/land");
        }
    }

    /// <summary>Each type of car has a driving animation, and then a jumping one.</summary>
    public override void UpdateBaseAnimation()
    {
        if (!bOnHold)
            sprite.PlayOn(2 * (int)Stats.carType + (bJumping ? 1 : 0));
    }

    protected override void OnUpdate()
    {
        if (MoveControlEnabled && Level.bHasReleasedAfterInstructions && PointerIsOnTheRoad())
            SetMoveGoal();
    }

    private bool PointerIsOnTheRoad() =>
        World.Input.Held(MouseButton.Left) && !FightHud.Covers(World.MainCamera.ScreenToWorld(World.Input.Pointer));
}
