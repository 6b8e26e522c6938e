using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Bosses;

/// <summary>Kills a player who is in a saucer's beam, however they came to be there.</summary>
public sealed class BeamHitBox : Component
{
    protected override void OnTriggerStay(Collider other) => other.Node.Get<Player>()?.KillPlayer();
}
