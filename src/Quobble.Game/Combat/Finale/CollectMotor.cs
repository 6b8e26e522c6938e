using Quobble.Engine.Physics;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Finale;

/// <summary>The car as the place to bring cans to. That includes one that the dog hands over beside it.</summary>
public sealed class CollectMotor : GameComponent
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Get<Player>() is not { carryingFuel: > 0 } runner)
            return;
        AudioManager.PlaySoundEffect("fight/deliver");
        runner.DropOffFuel();
    }
}
