/*
 * Carries an item type and a quantity until something runs into it, and OnTriggerEnter sorts out
 * who that was. A player goes through GiveItem, which passes the pickup on and then destroys it.
 * UseItem is what adds the contents to the level, and it does not destroy anything.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Props;

/// <summary>Something to scavenge. A player takes it, the dog fetches it and the thief steals it.</summary>
public sealed class Pickup(ItemType type, int quantity) : CollidableObject
{
    private const string Sound = "fight/pickup";

    public ItemType Type => type;
    public int Quantity => quantity;

    public void UseItem() => Level.AddItem(type, quantity);

    public void GiveItem(PlayerObject player)
    {
        player.PickupItem(this);
        AudioManager.PlaySoundEffect(Sound);
        Destroy();
    }

    public override Vector3 ComputeZDepthPosition(Vector2 position) => position.WithZ(FightDepths.Pickups);

    protected override void OnTriggerEnter(Collider other)
    {
        // The first match wins. The sound for the dog depends on GotItem returning true; otherwise
        // the collider is still tried as a thief.
        if (other.Node.Get<Player>() is { } player)
            GiveItem(player);
        else if (other.Node.Get<PlayerTwoCorgi>()?.GotItem(this) == true)
            AudioManager.PlaySoundEffect(Sound);
        else
            other.Node.Get<StealthBandit>()?.StartRummage();
    }
}
