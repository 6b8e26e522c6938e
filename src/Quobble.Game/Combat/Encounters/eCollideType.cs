/*
 * Names the two kinds, bullet and player, that a collision distinguishes.
 */
namespace Quobble.Game.Combat.Encounters;

public enum eCollideType
{
    bullet,
    player,
}
