using Quobble.Engine;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Driving;

namespace Quobble.Headless.Fighting;

/// <summary>
/// Decides where to steer in a fight on the road: into bikers, zombies and ramps, and around all else. It keeps its
/// place along the road but for a biker who has drawn level out of its reach.
/// </summary>
public sealed class Motorist(Journey journey, PlayerCar car)
{
    private const float LaneWidth = 16;
    private const float Tick = 0.1f;
    private const float Foresight = 2.5f;
    private const float Clearance = 9;
    private const float CrashCost = 3000;
    private const float RewardCost = -600;

    /// <summary>A walker covers this share of its speed.</summary>
    private const float Pace = 0.92f;

    private readonly Dictionary<CollidableObject, Vector2> lastSeen = [];
    private float lastLook;

    /// <summary>Takes at least one frame.</summary>
    public void Act()
    {
        var biker = journey
            .World.Running<RoadBandit>()
            .Where(bandit => bandit.IsEnemy && bandit.sprite.IsOnScreen)
            .MinBy(bandit => (bandit.bNextToPlayer ? 0 : 1, MathF.Abs(bandit.Node.Y - car.Node.Y)));
        if (biker is { bNextToPlayer: true } && !IsAlongside(biker))
            journey.Steer(biker.Node.XY);
        else
            journey.Steer(biker?.Node.Y ?? BestLane());
    }

    /// <summary>A biker who has drawn level stays where he is, so one that the car has driven past needs driving back to.</summary>
    private bool IsAlongside(RoadBandit biker)
    {
        var (them, us) = (biker.box.Bounds, car.box.Bounds.Grown(-Clearance));
        return them.Left <= us.Right && us.Left <= them.Right;
    }

    private float BestLane()
    {
        var traffic = WatchTraffic();
        var lanes = (int)((car.Range.Most - car.Range.Least) / LaneWidth) + 1;
        var middle = (car.Range.Most + car.Range.Least) / 2;
        return Enumerable
            .Range(0, lanes)
            .Select(lane => car.Range.Least + lane * LaneWidth)
            .MinBy(y => MathF.Abs(y - car.Node.Y) / 2 + MathF.Abs(y - middle) + traffic.Sum(thing => Cost(y, thing)));
    }

    /// <summary>Speeds are judged by eye, from where each thing was a moment ago.</summary>
    private List<Sighting> WatchTraffic()
    {
        var since = journey.Game.GameManager.GameTime - lastLook;
        lastLook += since;
        List<Sighting> traffic = [];
        foreach (
            var thing in journey
                .World.Running<CollidableObject>()
                .Where(one => one is IBulletTarget { IsEnemy: true } && one.sprite.IsOnScreen)
        )
        {
            if (lastSeen.TryGetValue(thing, out var before) && since > 0)
            {
                var speed = thing is ZombieDeer deer ? deer.body.Velocity : (thing.Node.XY - before) / since;
                traffic.Add(new Sighting(thing.box.Bounds, speed, thing is RoadZombie or RoadObstacle { bRamp: true }));
            }
            lastSeen[thing] = thing.Node.XY;
        }
        return traffic;
    }

    /// <summary>What would come of making for a height. The sooner a meeting, the more it counts.</summary>
    private float Cost(float y, Sighting thing)
    {
        var body = car.box.Bounds.Grown(thing.Wanted ? -Clearance : Clearance);
        for (var seconds = Tick; seconds < Foresight; seconds += Tick)
        {
            var reach = car.WalkSpeed * Pace * seconds;
            var there = body.Moved(new Vector2(0, Math.Clamp(y - car.Node.Y, -reach, reach)));
            if (there.Overlaps(thing.Bounds.Moved(thing.Speed * seconds)))
                return (thing.Wanted ? RewardCost : CrashCost) / (1 + seconds);
        }
        return 0;
    }

    private readonly record struct Sighting(Rect Bounds, Vector2 Speed, bool Wanted);
}
