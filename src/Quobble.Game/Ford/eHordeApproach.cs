/*
 * Ways across a horde; for Merc, HasPartFor answers false.
 */
namespace Quobble.Game.Ford;

public enum eHordeApproach
{
    Sneak,
    Fight,
    Merc,
}
