/*
 * Runs one thrust at a time: none, entering, aiming, attacking, attacked, retracting and back to
 * none. Attack starts it, and OnUpdate then moves or waits by itself, so a thrust finishes even
 * after the manager has left Driving. Hitting the car cuts it short and goes straight to
 * retracting. Position is kept as Away, the distance out from the middle of the road, so the same
 * sums serve both sides.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Octopus;

/// <summary>Waits beside one lane of the road. It creeps into view, takes aim, and lashes along that lane.</summary>
public sealed class TentacleRoad(RoadTentacleSettings settings, Sprite sprite, Collider box, Node warning)
    : GameComponent
{
    private const float OutOfView = 10;
    /// <summary>
    /// Shares of AttackSpeed: at 400 it creeps at 100, draws back at 200 and lashes at the full
    /// 400.
    /// </summary>
    private const float CreepShare = 0.25f;
    private const float RetractShare = 0.5f;
    private const float SlowRate = 3;
    private const float RetractRate = 4;
    private const float LashRate = 12;

    /// <summary>
    /// Stamped on each change of state, not just for aiming, so it also times the rest after the
    /// lash.
    /// </summary>
    private float aimStartTime;

    public enum eState
    {
        none,
        entering,
        aiming,
        attacking,
        attacked,
        retracting,
    }

    public eState state { get; private set; }
    public bool bLeft => !Node.Mirrored;

    /// <summary>How far its middle is from the middle of the road, on its own side.</summary>
    private float Away
    {
        get => bLeft ? -Node.X : Node.X;
        set => Node.X = bLeft ? -value : value;
    }

    /// <summary>
    /// Puts the inner edge 10 beyond the side of the road, since Away measures to the sprite's
    /// middle.
    /// </summary>
    private float StartAway => sprite.Width / 2 + LevelManager.HalfWidth + OutOfView;
    /// <summary>
    /// At this distance the inner edge lies Overreach past the middle of the road.
    /// </summary>
    private float CentredAway => sprite.Width / 2 - settings.Overreach;

    /// <summary>It is drawn reaching to the right.</summary>
    public static TentacleRoad Spawn(Node parent, RoadTentacleSettings settings, float lane, bool left)
    {
        var warning = parent.Picture(
            settings.Warning,
            (left ? -1 : 1) * LevelManager.HalfWidth / 2,
            lane,
            FightDepths.Stains
        );
        (warning.Tiled, warning.Size) = (true, warning.Size with { X = LevelManager.HalfWidth });
        warning.Node.Mirrored = !left;

        var sprite = parent.Picture(settings.Art, 0, lane, CollidableObject.DepthOfFoot(lane - settings.Thickness));
        sprite.Node.Mirrored = !left;
        var box = new Box { Width = sprite.Width, Height = settings.Thickness };
        var trigger = sprite.Node.Add(box.Trigger(FightLayers.Sensors, 1 << FightLayers.Players));
        return sprite.Node.Add(new TentacleRoad(settings, sprite, trigger, warning.Node));
    }

    /// <summary>
    /// Expects an idle tentacle, which OctoManager picks by its state. The place is set afresh
    /// because the retreat overshoots StartAway a little, and the box is switched on because a hit
    /// on the car turns it off.
    /// </summary>
    public void Attack()
    {
        Away = StartAway;
        box.Enabled = true;
        Enter(eState.entering, SlowRate);
        AudioManager.PlaySoundEffect("boss/tentacle-creep");
    }

    protected override void OnCreated()
    {
        Away = StartAway;
        Enter(eState.none, SlowRate);
    }

    protected override void OnUpdate()
    {
        var waited = GameManager.GameTime - aimStartTime;
        switch (state)
        {
            // Advance moves the tentacle as part of the test. A case's condition runs only when
            // its state matches, so there is one move a frame.
            case eState.entering when Advance(CreepShare) < StartAway - settings.AimingDistance:
                Enter(eState.aiming, SlowRate);
                break;
            case eState.aiming when waited > settings.AttackDelay:
                Enter(eState.attacking, LashRate);
                AudioManager.PlaySoundEffect("boss/tentacle-lash");
                break;
            case eState.attacking when Advance(1) < CentredAway:
                Enter(eState.attacked, SlowRate);
                break;
            case eState.attacked when waited > settings.AttackedDelay:
                Enter(eState.retracting, RetractRate);
                break;
            // The negative share makes Away grow, which carries it back out.
            case eState.retracting when Advance(-RetractShare) > StartAway:
                Enter(eState.none, SlowRate);
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Players on foot are ignored, and only the car is struck.
        if (other.Node.Get<PlayerCar>() is not { } car)
            return;
        // Off until the next Attack, so one thrust hurts the car at most once, even as it draws
        // back across it.
        box.Enabled = false;
        Enter(eState.retracting, RetractRate);
        AudioManager.PlaySoundEffect("drive/crash");
        car.HitCar(settings.Dmg);
    }

    /// <summary>
    /// Gives back the new distance, which the cases in OnUpdate compare with their limits.
    /// </summary>
    private float Advance(float share) => Away -= settings.AttackSpeed * share * Clock.DeltaTime;

    private void Enter(eState next, float frameRate)
    {
        (state, aimStartTime) = (next, GameManager.GameTime);
        sprite.Rate = frameRate;
        // The warning goes out as the lash begins, so it is seen only while there is still time to
        // leave the lane.
        warning.Active = next is eState.entering or eState.aiming;
    }
}
