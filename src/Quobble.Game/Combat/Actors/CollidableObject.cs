using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Actors;

/// <summary>An actor or prop of a fight. Its local position is its place in the level, which scrolls as a whole.</summary>
public abstract class CollidableObject : GameComponent
{
    /// <summary>How far the origin and the collider of a person stand above the soles, added together.</summary>
    private const float PersonAboveFoot = 42;

    /// <summary>Half the side of the square that is kept clear when other things are placed.</summary>
    public float BasicBoundingSize { get; set; }

    /// <summary>The collider on its own node.</summary>
    public BoxCollider box => field ??= Node.Get<BoxCollider>()!;
    public Sprite sprite => field ??= Node.Get<Sprite>()!;

    /// <summary>Only for actors in a fight: the ford has no director.</summary>
    protected LevelManager Level => field ??= World.Find<LevelManager>()!;
    protected FightTuning Tuning => field ??= Content.FightTuning;
    protected float GameTime => GameManager.GameTime;

    /// <summary>The depth at which a person would stand whose soles are at this height of the world.</summary>
    public static float DepthOfFoot(float y) => (2 * y + PersonAboveFoot) / Screen.Height;

    public Vector2 GetLocalPosition() => Node.LocalPosition.XY();

    public void SetLocalPosition(Vector2 position) => Node.LocalPosition = position.WithZ(Node.LocalPosition.Z);

    public float GetBasicBoundingSize() => BasicBoundingSize * MathF.Abs(Node.LocalScale.X);

    public bool CheckBasicOverlap(Vector2 otherPosition, float otherBasicBoundingSize)
    {
        var apart = Vector2.Abs(Node.XY - otherPosition);
        return MathF.Max(apart.X, apart.Y) <= GetBasicBoundingSize() + otherBasicBoundingSize;
    }

    /// <summary>Whatever is lower on the screen is drawn in front.</summary>
    public float ComputeZDepthFromY(float y) => (Node.ToWorld(box.Offset).Y + y) / Screen.Height;

    public virtual Vector3 ComputeZDepthPosition(Vector2 position) => position.WithZ(ComputeZDepthFromY(position.Y));

    public void RefreshDepth() => Node.Z = ComputeZDepthPosition(Node.XY).Z;

    public Vector2 PositionInsidePlayspace(Vector2 position) =>
        Vector2.Clamp(
            position,
            new Vector2(0, -LevelManager.HalfHeight),
            new Vector2(Level.GetLevelWidthInPixels(), LevelManager.HalfHeight)
        );

    /// <summary>Destroys its node and takes it off the director's list.</summary>
    public void Destroy()
    {
        World.Find<LevelManager>()?.RemoveCollidableObject(this);
        Node.Destroy();
    }
}
