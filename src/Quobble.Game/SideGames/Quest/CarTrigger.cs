using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>A stretch of road where something happens each time the car enters it: ruins, water, a zone's edge.</summary>
public sealed class CarTrigger(Action entered) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CarControls>() is not null)
            entered();
    }
}
