using Quobble.Engine;
using Quobble.Game.Combat.Actors;

namespace Quobble.Game.Combat.Enemies;

/// <summary>The ghost: it only moves while the player faces away, or cannot see it.</summary>
public sealed class BooZombie : Zombie
{
    private const int Directions = 8;
    private const float Diagonal = 0.25f;
    private const float Sideways = 0.75f;

    private static readonly IReadOnlyList<string> Runs = Facing.WalksNamed(suffix: " Run");

    /// <summary>Only the two facings count, not where the two stand: the player looks at it when they are opposed.</summary>
    public bool PlayerIsNotLooking(FacingDirection playerFacing) =>
        (CurrentDirection - playerFacing + Directions) % Directions is < 3 or > 5;

    protected override void Chase()
    {
        body.Velocity = Vector2.Zero;
        var bLookedAt = !PlayerIsNotLooking(player.CurrentDirection) && sprite.IsOnScreen;
        if (!bLookedAt)
            UpdateBasePosition();
        if (IsMoving && MoveTarget != GetLocalPosition())
            Face(FacingToward((MoveTarget - GetLocalPosition()).Normalized()), bLookedAt ? Facing.Walks : Runs);
        if (bLookedAt || !IsMoving)
            sprite.Pause();
    }

    private static Facing FacingToward(Vector2 way)
    {
        var fromVertical = MathF.Abs(way.X) switch
        {
            > Sideways => 2,
            > Diagonal => 1,
            _ => 0,
        };
        return Facing.Of(way.Y >= 0 ? fromVertical : Facing.Walks.Count - 1 - fromVertical, mirrored: way.X <= 0);
    }
}
