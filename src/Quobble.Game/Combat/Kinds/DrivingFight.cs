using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>A fight on the open road: player one steers the car, the road streams past, and hazards come on a timer.</summary>
public abstract class DrivingFight(LevelManager level) : FightKind(level)
{
    private const float FirstHazardAfter = 1;

    public override bool IsDriving => true;

    /// <summary>Only a second player shoots, so there is no gun to choose.</summary>
    public override IntroEnding IntroEnding => IntroEnding.Rifle;
    public override string Ground => Roads.Grounds[Level.EnvironmentType];
    public override IEnumerable<string> BackdropScenery => [];

    public PlayerCar Car { get; private set; } = null!;

    protected RoadTable Roads => field ??= Content.FightRoads;
    protected abstract RoadStretch Stretch { get; }

    public sealed override void SetUp()
    {
        Level.PlayerInst = Car = PlayerCar.Spawn(Level, Stretch.PlayerPos);
        Begin();
    }

    public override void Update()
    {
        Level.Backdrop.Ground.TileOffset += new Vector2(Stretch.Speed * Level.World.Clock.DeltaTime, 0);
        if (GameTime > Level.NextThingSpawn)
            Level.NextThingSpawn = GameTime + SendHazards();
    }

    public sealed override void Join()
    {
        if (Level.Joining.JoinAsSurvivor(ControlMode.Control_Car) is not { } rider)
            return;
        CarRider.Mount(rider, Car, Roads.Seats[Stats.carType]);

        Level.Hud.ShowsReloading = true;
        OnRiderJoined();
    }

    /// <summary>Places the props and sets the goals and timers. The car is on the road by then.</summary>
    protected abstract void Begin();

    /// <summary>Returns the seconds until the next ones.</summary>
    protected abstract float SendHazards();

    protected virtual void OnRiderJoined() { }

    /// <summary>The usual start: the template's enemies set the pace, as if they were spread over some seconds.</summary>
    protected void Schedule(int hazards, float overSeconds)
    {
        Level.ThingSpawnRate = overSeconds / (Level.NumZombies + 1);
        Level.NumThingsLeftToSpawn = hazards;
        Level.NextThingSpawn = GameTime + FirstHazardAfter;
        Car.EnemiesToKill = Level.NumZombies;
        Car.WalkSpeed = PlayerCar.FightSpeed;
    }

    /// <summary>Counts off one of the hazards that are still to come, if there is any.</summary>
    protected bool TakeHazard()
    {
        if (Level.NumThingsLeftToSpawn <= 0)
            return false;
        Level.NumThingsLeftToSpawn--;
        return true;
    }

    /// <summary>A height between two shares of the way from the middle of the screen to its top.</summary>
    protected float HeightBetween(float lower, float upper) =>
        Random.Range((int)(lower * HalfHeight), (int)(upper * HalfHeight));
}
