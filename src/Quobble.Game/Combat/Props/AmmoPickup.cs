/*
 * Adds its amount to the ammunition in Stats when a player touches it, leaving the flush out, then
 * refreshes the level's ammo display, removes itself and plays a sound.
 */
using Quobble.Engine;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Players;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Props;

/// <summary>A box of ammunition. The dog leaves it alone.</summary>
public sealed class AmmoPickup(int amount) : CollidableObject, ITouchedByPlayer
{
    public void TouchedBy(Player player)
    {
        Stats.GiveResource(eResource.Ammo, amount, flush: false);
        Level.UpdateAmmoDisplay();
        Destroy();
        AudioManager.PlaySoundEffect("fight/ammo");
    }

    public override Vector3 ComputeZDepthPosition(Vector2 position) => position.WithZ(FightDepths.Pickups);
}
