using Quobble.Engine;
using Quobble.Engine.Physics;

namespace Quobble.Game.Combat.Props;

/// <summary>A glowing puddle. It doses players, and zombies that wade through it start to drip.</summary>
public sealed class RadiationPool : Obstacle
{
    /// <summary>The share of its art that is harmful, so that the rim can be skirted.</summary>
    public const float Reach = 0.7f;

    public static bool Owns(Collider collider) =>
        (collider.Node.Get<RadiationPool>() ?? collider.Node.Parent?.Get<RadiationPool>()) is not null;

    public override Vector3 ComputeZDepthPosition(Vector2 position) => position.WithZ(FightDepths.Stains);
}
