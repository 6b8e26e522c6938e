/*
 * Casts a fan of rays around the shot and returns the one chosen by its distance to a living
 * enemy. If no ray meets an enemy, or rays is zero, the direction comes back as it was given.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;

namespace Quobble.Game.Combat.Bullets;

/// <summary>Bends a shot toward the nearest enemy within a narrow fan of rays.</summary>
internal sealed class AimAssist
{
    private const float Range = 2000;
    private const float DegreesBetweenRays = 2;

    private readonly List<RayHit> hits = [];

    public Vector2 Bend(PhysicsWorld physics, Vector2 from, Vector2 direction, int rays)
    {
        var (best, nearest) = (direction, float.MaxValue);
        for (var i = 0; i < rays; i++)
        {
            // The fan is centred on the shot: five rays point at 4, 2, 0, -2 and -4 degrees.
            var ray = direction.Normalized().Rotated(((rays - 1) / 2f - i) * DegreesBetweenRays);
            physics.Raycast(from, ray, Range, hits, FightLayers.MetByBullets);
            foreach (var hit in hits)
            {
                if (hit.Collider.Node.Get<IBulletTarget>() is not { IsEnemy: true })
                    continue;
                if (hit.Distance < nearest || Vector2.Distance(from, hit.Collider.Node.XY) < nearest)
                    (best, nearest) = (ray, hit.Distance);
            }
        }
        return best;
    }
}
