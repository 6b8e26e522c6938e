/*
 * Names the results of an enemy roll; EnemyChances.Roll casts a weight's index to this type, so
 * both orders must match.
 */
namespace Quobble.Game.Combat.Director;

public enum EnemyBand
{
    Thief,
    Rotund,
    Half,
    Dripping,
    Boo,
    Normal,
}
