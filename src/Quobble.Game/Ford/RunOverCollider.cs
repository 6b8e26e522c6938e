using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Driving;

namespace Quobble.Game.Ford;

/// <summary>A bumper. It kills what it touches, however quietly the car is being driven.</summary>
public sealed class RunOverCollider : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<RoadZombie>()?.KillZombie();
}
