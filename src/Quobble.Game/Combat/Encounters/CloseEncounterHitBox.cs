/*
 * Passes contact with one zone of a target to the encounter: a live bullet as a hit by its
 * shooter, a player's collider as a bite.
 */
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Encounters;

/// <summary>One zone of the figure that is shot at.</summary>
public sealed class CloseEncounterHitBox(CloseEncounter closeEncounter, eHitArea area) : Component
{
    public eHitArea hitArea => area;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Get<CloseEncounterCollision>())
        {
            case { collideType: eCollideType.bullet, IsSpent: false } bullet:
                closeEncounter.HitSignal(area, bullet.bFromP2);
                // A spent bullet no longer matches the case above, so crossing a second zone
                // reports nothing.
                bullet.Spend();
                break;
            case { collideType: eCollideType.player }:
                closeEncounter.Bit();
                break;
        }
    }
}
