using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Enemies;

/// <summary>A trigger that loses the fight when a crawler reaches it.</summary>
public sealed class HalfPlayer(LevelManager level) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<HalfZombie>() is not null)
            level.GameOver(bPlayerWon: false);
    }
}
