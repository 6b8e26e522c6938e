using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Props;

/// <summary>The party's car with a gunner on its roof. The fight is lost when a zombie reaches it.</summary>
public sealed class Turret : CollidableObject
{
    public static Turret Spawn(Node parent, TurretLayout layout)
    {
        var node = layout.Car.PutOn(parent).Node;
        node.Add(layout.Reach.Trigger(FightLayers.Cover));
        return node.Add(new Turret());
    }
}
