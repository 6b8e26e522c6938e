using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Props;

/// <summary>Where the player has to get to: the party's car, or the graveyard's package.</summary>
public sealed class TravelGoal : CollidableObject, ITouchedByPlayer
{
    public void TouchedBy(Player player) => Level.Kind.OnGoalReached();

    /// <summary>Scenery that ended up in the goal stops blocking the way.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Get<Obstacle>() is not { } obstacle)
            return;
        Level.RemoveCollidableObject(obstacle);
        other.Enabled = false;
    }
}
