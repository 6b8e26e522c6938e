using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Stay ahead of the bandits' convoy until the time is over. Every crash lets it gain, and ramps win ground back.</summary>
public sealed class BanditBusFight(LevelManager level) : DrivingFight(level)
{
    /// <summary>Beyond this x the car's tail is on the bus's bumper.</summary>
    public const float BanditBusEdge = HalfWidth - 318;

    private const int ObstaclesPerEnemy = 100;
    private const int ObstaclesBetweenRamps = 2;
    private const float OuterLane = HalfHeight / 2;

    private int rampSpawnNum;
    private bool bTopBottomPRoadObstacleSpawn;

    public override IReadOnlyList<string> IntroPages => ["BanditBusInstructions"];
    public override string Music => Tuning.BanditMusic;

    public BanditBus banditBus { get; private set; } = null!;

    protected override RoadStretch Stretch => Roads.Bus;

    private float SpawnSeconds =>
        Stats.Difficulty switch
        {
            1 => 35,
            2 => 30,
            3 => 25,
            _ => 20,
        };

    public override Vector2 Entrance(float size) => new(-HalfWidth - 3 * size, HeightBetween(-0.5f, 0.5f));

    public override void Update()
    {
        base.Update();
        if (Car.Node.X > BanditBusEdge)
            Level.GameOver(bPlayerWon: false);
    }

    public override void Win(FinishCombatScreen results) => results.WinChase();

    public override void Lose(FinishCombatScreen results) => results.LoseChase();

    /// <summary>Puts one on the road at a place in the world.</summary>
    public RoadObstacle Place(RoadObstacleType type, Vector2 at) =>
        Level.AddCollidableObject(RoadObstacle.Spawn(Level.Node, type, at, Stretch.Speed));

    protected override void Begin()
    {
        banditBus = Level.Node.Child("Convoy").Add(new BanditBus(Stretch.Pursuers, Roads.BusSlideSpeed));
        Schedule(ObstaclesPerEnemy * Level.NumZombies, SpawnSeconds);
    }

    protected override float SendHazards()
    {
        for (var i = Level.TwoPlayer() && Random.Value > 0.5f ? 2 : 1; i > 0 && TakeHazard(); i--)
            SpawnRoadObstacle();
        return Level.ThingSpawnRate;
    }

    /// <summary>Every other one lies in an outer lane, so that hugging the verge is no safer than the middle.</summary>
    private void SpawnRoadObstacle()
    {
        var anywhere = bTopBottomPRoadObstacleSpawn;
        var type = DrawType(canBeRamp: anywhere && rampSpawnNum == 0 && Car.Node.X > -BanditBusEdge / 2);
        var at = Level.Space.RandomAvailableOutsideSpace(FootprintOf(type.Art));
        if (anywhere)
            rampSpawnNum = Math.Max(0, rampSpawnNum - 1);
        else
            at.Y = Random.Value > 0.5f ? -OuterLane : OuterLane;
        Place(type, at);
        bTopBottomPRoadObstacleSpawn = !anywhere;
    }

    private RoadObstacleType DrawType(bool canBeRamp)
    {
        var type = Random.Pick(Roads.BanditBusObstacles.Where(one => canBeRamp || !one.Ramp).ToList());
        if (type.Ramp)
            rampSpawnNum = ObstaclesBetweenRamps;
        return type;
    }
}
