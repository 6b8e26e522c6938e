/*
 * Tells whose bullet it is, and so which pool keeps it.
 */
namespace Quobble.Game.Combat.Bullets;

public enum ProjectileType
{
    Player,
    Enemy,
}
