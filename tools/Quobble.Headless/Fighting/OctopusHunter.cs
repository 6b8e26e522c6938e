/*
 * Plays the octopus fight one move per call of Act, which picks the tactic from the state of the
 * fight. While driving, Dodge prices evenly spaced heights across the road with Cost and steers
 * for the cheapest. While shooting, Target picks what the current player fires at, through that
 * player's own pad. In any other state, or when the shooter cannot fire, a frame simply passes.
 */
using Quobble.Engine.Physics;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Octopus;
using Quobble.Game.Combat.Players;

namespace Quobble.Headless.Fighting;

/// <summary>Decides what to do next against the octopus: keep to a clear lane, or shoot a way through to the head.</summary>
public sealed class OctopusHunter(Journey journey, LevelManager level, OctoManager octo)
{
    private const float Step = 12;
    private const float Clearance = 48;
    private const float TooNear = 130;

    /// <summary>Takes at least one frame.</summary>
    public void Act()
    {
        if (octo.state == OctoManager.eState.Driving)
            Dodge();
        else if (octo.state == OctoManager.eState.Shooting && level.PlayerInst is Player shooter && shooter.CanShoot())
            journey.Shoot(Target(shooter.Node.XY) - shooter.Node.XY, pad: shooter is PlayerTwo ? 1 : 0);
        else
            journey.Step();
    }

    private void Dodge()
    {
        var car = octo.Car;
        // A range 100 wide gives (int)(100 / 12) + 1 = 9 heights, the last 96 above the least.
        var heights = Enumerable.Range(0, (int)((car.Range.Most - car.Range.Least) / Step) + 1);
        journey.Steer(heights.Select(i => car.Range.Least + i * Step).MinBy(y => Cost(car, y)));
    }

    /// <summary>A lane that is only marked can still be crossed, but not stayed in.</summary>
    private float Cost(PlayerCar car, float y)
    {
        var (from, to) = (car.Node.Y + car.box.Offset.Y, y + car.box.Offset.Y);
        var cost = MathF.Abs(to - from);
        foreach (var tentacle in octo.roadTentacles)
        {
            var lane = tentacle.Node.Y;
            // Going from 0 to 100, an attacking tentacle at 40 is only crossed and costs 2000; at
            // 60 it is within 48 of the end and costs 3000. One that is merely aiming at 40 costs
            // nothing.
            var crossed = lane > MathF.Min(from, to) - Clearance && lane < MathF.Max(from, to) + Clearance;
            var inIt = MathF.Abs(lane - to) < Clearance;
            cost += tentacle.state switch
            {
                TentacleRoad.eState.entering when inIt => 300,
                TentacleRoad.eState.aiming when inIt => 1000,
                TentacleRoad.eState.attacking or TentacleRoad.eState.attacked when crossed => inIt ? 3000 : 2000,
                _ => 0,
            };
        }
        return cost;
    }

    private Vector2 Target(Vector2 from)
    {
        var nearest = octo
            .Siege.shootingTents.Select(tentacle => tentacle.Tip)
            .MinBy(tip => Vector2.Distance(tip, from));
        if (Vector2.Distance(nearest, from) < TooNear)
            return nearest;
        // With no tip within 130, a running blocker comes before the head.
        var target = octo.BlockTents.FirstOrDefault(tentacle => tentacle.IsRunning)?.Node ?? octo.octoHead.Node;
        return target.Get<Collider>()!.Bounds.Center;
    }
}
