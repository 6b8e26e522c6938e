/*
 * Plays a fight on foot one decision at a time: the caller repeats Act while the fight runs, and
 * each call shoots, walks, gives up its cover or lets a frame pass. Act remembers what is on
 * screen, then shoots the nearest enemy that IsWorthAShot accepts, unless danger calls for moving.
 * Otherwise BestWay scores eight directions with Cost and the cheapest is walked. What was seen
 * and where it walked carry over between calls, so one instance has to serve the whole fight.
 * BossTactics supplies the dangers and goals peculiar to bosses and the finale.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;

namespace Quobble.Headless.Fighting;

/// <summary>Decides what to do next in a fight on foot: shoot what is near, and otherwise walk toward what it wants.</summary>
public sealed class FootSoldier(Journey journey, LevelManager level)
{
    private const int Ways = 8;
    private const int ShortestWalk = 3;
    private const int StandingFrames = 60;
    private const float LookAhead = 45;
    private const float Danger = 150;
    private const float TooCloseToShoot = 60;
    private const float ShootingRange = 330;

    private readonly List<RayHit> hits = [];
    private readonly Queue<Vector2> trail = [];
    /// <summary>
    /// Grows throughout the fight. BestWay matches it against what is still running, so things that
    /// are gone drop out there.
    /// </summary>
    private readonly HashSet<CollidableObject> seen = [];
    private readonly BossTactics bosses = new(journey, level);

    private Player Player => level._Player;
    private Vector2 Here => Player.Node.XY;
    private Vector2 Feet => Player.box.Bounds.Center;
    private bool CanWalk => Player.controlMode == ControlMode.Control_Full;

    /// <summary>Where to go with nothing to fetch in sight: on through a wide level, or else to the middle.</summary>
    private Vector2 Unexplored => new(level.ScreenWidthMultiplier > 1 ? Screen.Bounds.Right : 0, 0);

    /// <summary>Takes at least one frame.</summary>
    public void Act()
    {
        var inView = journey.World.Running<CollidableObject>().Where(IsInView).ToList();
        seen.UnionWith(inView);
        var enemies = inView.Where(IsThreat).OrderBy(DistanceTo).ToList();
        var armed = Player.CanShoot() && (journey.Game.Stats.ammo > 0 || level.Kind.ShootsWithoutAmmo);
        // The list is sorted by distance, so Find returns the nearest enemy that passes.
        if (armed && !IsUnderFire() && enemies.Find(IsWorthAShot) is { } target)
            journey.Shoot(target.Node.XY - Here);
        else if (CanWalk)
            journey.Walk(BestWay(enemies), frames: Math.Max(ShortestWalk, journey.Hands.Reaction()));
        else if (level.Kind is ShootoutFight && journey.Game.Stats.ammo == 0 && !Player.bDead)
            GiveUp();
        else
            journey.Step();
    }

    /// <summary>Nobody in cover is ever hit, so with no bullets left the only way out is to stand up.</summary>
    private void GiveUp()
    {
        // Aiming is what makes the player stand, so the pull is held for 60 frames before Fire
        // lets go of it.
        journey.Aim(Vector2.UnitY);
        journey.Step(StandingFrames);
        journey.Fire();
    }

    private static bool IsInView(CollidableObject thing) => thing.sprite.IsOnScreen;

    private static bool IsThreat(CollidableObject thing) =>
        thing is IBulletTarget { IsEnemy: true } and not ShootoutBandit { bDead: true };

    private float DistanceTo(Component thing) => Vector2.Distance(thing.Node.XY, Here);

    private bool IsUnderFire() => journey.Showing<EnemyProjectile>() is not null || bosses.MustMove(Feet);

    private bool IsWorthAShot(CollidableObject enemy)
    {
        var distance = DistanceTo(enemy);
        // A player who cannot walk cannot choose the distance, so range is ignored. On foot 59 is
        // too near and 331 too far, but a boss's own answer overrides this test.
        var inRange = !CanWalk || distance is <= ShootingRange and >= TooCloseToShoot;
        if (!Screen.Bounds.Contains(enemy.Node.XY) || !(BossTactics.IsOpenToAShot(enemy) ?? inRange))
            return false;
        // The ray ends at the enemy, so whatever stands behind it cannot spoil the shot.
        journey.World.Physics.Raycast(Here, enemy.Node.XY - Here, distance, hits, FightLayers.MetByBullets);
        return enemy is not ShootoutBandit { bAiming: false } && !hits.Exists(StopsBullets);
    }

    private static bool StopsBullets(RayHit hit) =>
        hit.Collider.Node.Get<CollidableObject>()
            is Obstacle { bCanShootThrough: false }
                or ShootoutBandit { bAiming: false };

    /// <summary>Places it has just been count against a way, which gets it out of corners.</summary>
    private Vector2 BestWay(List<CollidableObject> enemies)
    {
        var known = journey.World.Running<CollidableObject>().Where(seen.Contains).ToList();
        var wanted = known
            .Where(thing => thing is TravelGoal or GraveyardExit or Pickup or AmmoPickup)
            .MinBy(DistanceTo);
        var goal = (bosses.IsFinale ? bosses.Errand(known) : wanted?.Node.XY) ?? Unexplored;
        // Stored without the level's offset, so places stay comparable when it changes; Cost adds
        // the current offset back.
        trail.Enqueue(Here - level.GetLocalOffset());
        if (trail.Count > 30)
            trail.Dequeue();
        return Enumerable
            .Range(0, Ways)
            .Select(way => Maths.Direction(way * 360f / Ways))
            .MinBy(way => Cost(way, goal, enemies));
    }

    private float Cost(Vector2 way, Vector2 goal, List<CollidableObject> enemies)
    {
        var there = Here + way * LookAhead;
        // Obstacles are tested with the whole box moved only half as far, 22.5, while the other
        // terms look 45 ahead.
        var feet = Player.box.Bounds.Moved(way * LookAhead / 2);
        var blocked = journey
            .World.Running<Obstacle>()
            .Any(thing => thing.box is { Enabled: true, IsTrigger: false } && thing.box.Bounds.Overlaps(feet));
        // The lowest sum wins. An enemy 50 from the spot adds (150 - 50) * 3 = 300, while the
        // choice of way changes the distance to the goal by 90 at most. Being blocked costs 1000
        // but forbids nothing, so a way is found even when all are blocked.
        return Vector2.Distance(there, goal)
            + (blocked || !Screen.Bounds.Contains(there) ? 1000 : 0)
            + bosses.Threat(Feet + way * LookAhead) * 4
            + trail.Count(past => Vector2.Distance(past + level.GetLocalOffset(), there) < LookAhead) * 8
            + enemies.Sum(enemy => MathF.Max(0, Danger - Vector2.Distance(enemy.Node.XY, there)) * 3);
    }
}
