/*
 * Close encounters look up animations and child nodes by these names.
 */
namespace Quobble.Game.Combat.Encounters;

public enum eHitArea
{
    Head,
    Torso,
    Junk,
    Legs,
}
