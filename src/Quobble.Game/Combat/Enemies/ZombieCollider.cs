using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Enemies;

/// <summary>Passes on what a zombie's sensor meets. The sensor stays on when the zombie's body is switched off.</summary>
public sealed class ZombieCollider(Zombie zombie) : Component
{
    protected override void OnTriggerEnter(Collider other) => zombie.Sense(other);
}
