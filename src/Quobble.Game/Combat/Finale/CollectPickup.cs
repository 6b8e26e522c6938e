using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Finale;

/// <summary>A can of gas, for the runner or the dog to carry.</summary>
public sealed class CollectPickup : CollidableObject
{
    private const string Sound = "fight/fuel";

    /// <summary>A can dropped at the screen's edge stays in sight and clear of the status bar.</summary>
    private const float Lowest = -300;
    private const float Highest = 275;

    public override Vector3 ComputeZDepthPosition(Vector2 position) => position.WithZ(FightDepths.Pickups);

    protected override void OnEnabled() => Node.Y = Math.Clamp(Node.Y, Lowest, Highest);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Player>() is { } runner && runner.CanCarry())
        {
            Destroy();
            runner.PickupFuel();
            AudioManager.PlaySoundEffect(Sound);
        }
        else if (other.Node.Get<PlayerTwoCorgi>()?.GotFuel(this) == true)
        {
            AudioManager.PlaySoundEffect(Sound);
        }
    }
}
