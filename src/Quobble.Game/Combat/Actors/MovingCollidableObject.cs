using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Actors;

/// <summary>An actor that walks toward a target, pushed by a force so that it slides along whatever is in its way.</summary>
public abstract class MovingCollidableObject : CollidableObject
{
    /// <summary>Turns a step into a force. At mass 1 the actor then covers 92% of the step.</summary>
    public const float PhysicsSpeed = 2300;

    private const float StillThreshold = 0.4f;
    private const float ForgetAvoidanceAt = 1.5f;
    private const float AvoidanceAtCentre = 5;
    private const float DistractChance = 0.1f;
    private const float DistractTime = 5;
    private const float FlinchTime = 0.2f;

    private float distractedUntil;
    private float flinchingUntil;

    public Figure Figure { get; private set; } = null!;
    public Body body { get; } = new();
    public float WalkSpeed { get; set; }

    /// <summary>In the level's coordinates.</summary>
    public Vector2 MoveTarget { get; set; }
    public Vector2 LastFrameMovement { get; protected set; }
    public float LastFrameMovementSqMagnitude { get; protected set; }

    /// <summary>The heading that its picture shows; see <see cref="Facing"/>.</summary>
    public float LastFrameAngle { get; set; }
    public FacingDirection CurrentDirection { get; set; }
    public bool bFacingRight => !Node.Mirrored;
    public CircleCollider? avoidSphere { get; set; }

    protected bool IsMoving => LastFrameMovementSqMagnitude > Clock.DeltaTime * StillThreshold;
    protected virtual int BodyLayer => FightLayers.Walkers;

    /// <summary>Gives its node, still hidden, a picture, a body and a collider. Subclasses add their own parts.</summary>
    public virtual void Assemble(Figure figure)
    {
        Figure = figure;
        WalkSpeed = figure.WalkSpeed;
        BasicBoundingSize = figure.Size;
        Node.AddSprite(figure.Art is [var only] ? only : Random.Pick(figure.Art));
        Node.Add(body);
        Node.Add(figure.Body.Solid(BodyLayer));
        StandStill();
        RefreshDepth();
    }

    public void StandStill() => MoveTarget = GetLocalPosition();

    /// <summary>Puts it somewhere in the world, with nowhere to go.</summary>
    public void PlaceAt(Vector2 position)
    {
        Node.XY = position;
        StandStill();
        RefreshDepth();
    }

    public Vector2 GetWalkDistanceForDelta(Vector2 moveTarget) =>
        (moveTarget - GetLocalPosition()).Normalized() * Clock.DeltaTime * WalkSpeed;

    public virtual void UpdateBasePosition()
    {
        LastFrameMovementSqMagnitude = 0;
        body.Velocity = Vector2.Zero;
        if (Vector2.Distance(MoveTarget, GetLocalPosition()) <= WalkSpeed * Clock.DeltaTime)
            return;

        var step = SteerAroundObstacle(GetWalkDistanceForDelta(MoveTarget));
        var mostTurn = Figure.MaxTurnSpeed * Clock.DeltaTime;
        var turn = Math.Clamp(Maths.DeltaAngle(LastFrameAngle, Facing.HeadingOf(step)), -mostTurn, mostTurn);
        LastFrameAngle = Maths.Repeat(LastFrameAngle + turn, 360);
        RecordMovement(step);
        RefreshDepth();
        body.AddForce(step * PhysicsSpeed);
    }

    public virtual void UpdateBaseAnimation()
    {
        if (IsMoving)
            UpdateFacing(LastFrameAngle);
        else
            sprite.Pause();
    }

    public virtual void UpdateFacing(Vector2 direction) => UpdateFacing(Facing.HeadingOf(direction));

    public virtual void UpdateFacing(float heading) => Face(Facing.EightWay(heading), Facing.Walks);

    /// <summary>A bark sends it after the dog now and then, and otherwise makes it flinch.</summary>
    public void Distract()
    {
        if (Random.Value < DistractChance)
            distractedUntil = GameTime + DistractTime;
        else
            flinchingUntil = GameTime + FlinchTime;
    }

    public Vector2 GetCurrentTarget()
    {
        if (GameTime < flinchingUntil)
            return GetLocalPosition();
        var chasesDog = GameTime < distractedUntil && !Level._Player2Corgi.bIsDead;
        return chasesDog ? Level.GetPlayer2Position() : Level.GetPlayerPosition();
    }

    protected override void OnPhysicsStep()
    {
        UpdateBasePosition();
        UpdateBaseAnimation();
    }

    /// <summary>Plays on the facing's animation out of a set.</summary>
    protected void Face(Facing facing, IReadOnlyList<string> animations)
    {
        sprite.PlayOn(animations[facing.Pose]);
        CurrentDirection = facing.Direction;
        Node.Mirrored = facing.Mirrored;
    }

    /// <summary>Stands with a gun pointing along a heading.</summary>
    protected void TakeAim(float heading)
    {
        Face(Facing.SixteenWay(heading), Facing.Aims);
        sprite.Frame = 0;
    }

    protected void RecordMovement(Vector2 step) =>
        (LastFrameMovement, LastFrameMovementSqMagnitude) = (step, step.LengthSquared());

    /// <summary>Begins to steer around the collider, if it marks an obstacle.</summary>
    protected void NoticeObstacle(Collider other)
    {
        if (other is CircleCollider { Layer: FightLayers.Avoidance } sphere)
            avoidSphere = sphere;
    }

    /// <summary>Bends a step halfway toward a push that grows from the circle's rim to its centre.</summary>
    private Vector2 SteerAroundObstacle(Vector2 step)
    {
        if (avoidSphere.Alive() is not { } sphere)
            return step;
        var fromCentre = Node.XY + step - sphere.Node.XY;
        if (fromCentre.Length() > ForgetAvoidanceAt * sphere.Radius)
            avoidSphere = null;
        if (avoidSphere is null || fromCentre.Length() >= Vector2.Distance(GetLocalPosition() + step, MoveTarget))
            return step;

        var nearness = MathF.Max(0, 1 - Vector2.Distance(Node.XY, sphere.Node.XY) / sphere.Radius);
        var push = fromCentre.Normalized() * Figure.AvoidStrength * AvoidanceAtCentre * nearness * step.Length();
        return step.Rotated(Maths.DeltaAngle(step.Angle(), (step + push).Angle()) / 2);
    }
}
