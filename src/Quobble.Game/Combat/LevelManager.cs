using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Input;

namespace Quobble.Game.Combat;

/// <summary>
/// The director of a fight. Its node is the level, which scrolls under a fixed camera. It holds the fight's counters
/// and is what actors talk to; the work is done by its parts and by its <see cref="FightKind"/>.
/// </summary>
public sealed class LevelManager : GameComponent
{
    public const float HalfWidth = Screen.Width / 2f;
    public const float HalfHeight = Screen.Height / 2f;

    private readonly List<CollidableObject> collidables = [];

    public LevelManager(CombatTemplate template)
    {
        Template = template;
        Timeout = template.Timeout;
        NumZombies = template.NumTotalZombies;
        NumPickups = template.NumPickups;
        Kind = FightKinds.For(this);
        Space = new FreeSpace(this);
        Enemies = new EnemySpawner(this);
        Pickups = new PickupSpawner(this);
        Obstacles = new ObstacleSpawner(this);
        Scroll = new LevelScroll(this);
        Geometry = new LevelGeometry(this);
        Shooting = new Reloading(this);
        Joining = new SecondPlayer(this);
        Bosses = new BossRecord(this);
        BossSpawns = new BossSpawner(this);
        Outcome = new FightOutcome(this);
    }

    public override int UpdateOrder => UpdateOrders.Early;

    // The fight
    public CombatTemplate Template { get; }
    public CombatTypeOverride CombatType => Template.CombatType;
    public FightKind Kind { get; }
    public float ScreenWidthMultiplier => MathF.Max(1, Template.ScreenWidthMultiplier);

    public EnvironmentType EnvironmentType =>
        Template.EnvironmentType switch
        {
            LocationType.LOC_Mountains => EnvironmentType.ENV_Mountain,
            LocationType.LOC_Desert => EnvironmentType.ENV_Desert,
            LocationType.LOC_Ruins => EnvironmentType.ENV_Ruins,
            _ => EnvironmentType.ENV_City,
        };

    // Its parts
    public FreeSpace Space { get; }
    public EnemySpawner Enemies { get; }
    public PickupSpawner Pickups { get; }
    public ObstacleSpawner Obstacles { get; }
    public LevelScroll Scroll { get; }
    public LevelGeometry Geometry { get; }
    public Reloading Shooting { get; }
    public SecondPlayer Joining { get; }
    public BossRecord Bosses { get; }
    public BossSpawner BossSpawns { get; }
    public FightOutcome Outcome { get; }

    // What is in the scene
    public FightBackdrop Backdrop { get; private set; } = null!;
    public FinishCombatScreen finishCombatScreen { get; private set; } = null!;
    public FightHud Hud { get; private set; } = null!;

    /// <summary>A child of the level that keeps its place on the screen.</summary>
    public Node InfoBar { get; private set; } = null!;
    public Node enemyParent { get; private set; } = null!;
    public ProjectileManager Projectiles { get; private set; } = null!;
    public RadiationDripManager Drips { get; private set; } = null!;
    public EffectPool Effects { get; private set; } = null!;

    /// <summary>Everything that takes up room when something new is placed.</summary>
    public IReadOnlyList<CollidableObject> CollidableObjects => collidables;

    /// <summary>Player one's actor: on foot, or the car.</summary>
    public PlayerObject PlayerInst { get; set; } = null!;
    public Player _Player { get; private set; } = null!;
    public PlayerTwoCorgi _Player2Corgi { get; private set; } = null!;
    public PlayerTwo _Player2Shootout { get; private set; } = null!;

    // Counters and timers, in game time
    public float LevelStartTime { get; set; }

    /// <summary>Lasting this long wins the fight; 0 means that time does not.</summary>
    public float Timeout { get; set; }
    public float TimeoutTime { get; set; }
    public int NumZombies { get; set; }
    public int NumThingsLeftToSpawn { get; set; }
    public float NextThingSpawn { get; set; }

    /// <summary>Seconds from one enemy to the next.</summary>
    public float ThingSpawnRate { get; set; }
    public int NumPickups { get; set; }
    public int NumPickupsLeftToSpawn { get; set; }
    public float NextPickupSpawn { get; set; }

    /// <summary>The change of health, below 0, that losing brings.</summary>
    public int DamageDone { get; set; }
    public ScavengedItems scavenged { get; private set; }

    /// <summary>False during the first frame, whose input still belongs to the intro.</summary>
    public bool bHasReleasedAfterInstructions { get; private set; }
    public bool CanShoot => Shooting.CanShoot(0);
    public bool CanShoot2 => Shooting.CanShoot(1);

    /// <summary>Builds what every fight has. The level is still hidden, and the gun not yet chosen.</summary>
    public void Assemble(FightBackdrop backdrop, FinishCombatScreen results)
    {
        (Backdrop, finishCombatScreen) = (backdrop, results);
        InfoBar = Node.Child("InfoBar", z: FightDepths.Hud);
        Hud = new FightHud(InfoBar, canPause: !Stats.bTutorial, () => World.Find<Pause>()?.TryPause());
        enemyParent = Node.Child("Enemies");
        Effects = Node.Child("Effects").Add(new EffectPool());
        Projectiles = Node.Parent!.Child("Projectiles").Add(new ProjectileManager());
        Drips = Node.Parent.Child("Drips").Add(new RadiationDripManager(Node));
        PlayerInst = _Player = Node.SpawnActor(new Player(), "player", Vector2.Zero);
        _Player2Corgi = Node.SpawnActor(new PlayerTwoCorgi(), "dog", Vector2.Zero, hidden: true);
        _Player2Shootout = Node.SpawnActor(new PlayerTwo(), "player-two", Vector2.Zero, hidden: true);
    }

    public bool DrivingMode() => Kind.IsDriving;

    public float GetLevelWidthInPixels() => Screen.Width * ScreenWidthMultiplier;

    /// <summary>A place in the world less this is that place in the level.</summary>
    public Vector2 GetLocalOffset() => Node.XY;

    /// <summary>Where enemies make for, in the level.</summary>
    public Vector2 GetPlayerPosition() => Kind.Prey;

    public Vector2 GetPlayer2Position() => _Player2Corgi.GetLocalPosition();

    public T AddCollidableObject<T>(T thing)
        where T : CollidableObject
    {
        collidables.Add(thing);
        return thing;
    }

    public void RemoveCollidableObject(CollidableObject thing) => collidables.Remove(thing);

    /// <summary>Lays something that was being carried back on the ground, at a place in the world.</summary>
    public void PutDown(CollidableObject thing, Vector2 at)
    {
        thing.Node.SetParent(Node);
        (thing.Node.XY, thing.Node.Mirrored) = (at, false);
        thing.RefreshDepth();
        thing.Node.Active = true;
    }

    public Zombie SpawnZombie(ZombieTemplate template, Vector2? position = null) =>
        Enemies.SpawnZombie(template, position);

    public void KilledZombie() => Enemies.KilledZombie();

    public void AddItem(ItemType type, int quantity) => scavenged = scavenged.With(type, quantity);

    public void Fired() => Shooting.Fired(0);

    public void FiredP2() => Shooting.Fired(1);

    public void UpdateAmmoDisplay() => Hud.ShowAmmo(Stats.ammo);

    public void SetFuelDisplay(int carried) => Kind.SetFuelDisplay(carried);

    public bool TwoPlayer() => Joining.HasJoined;

    /// <summary>True when the kind of fight has settled this player's death, and nothing more is to be done.</summary>
    public bool CheckTwoPlayerShootoutGameOver(PlayerObject player) => Kind.SettleDeath(player);

    public void GameOver(bool bPlayerWon) => Outcome.GameOver(bPlayerWon);

    /// <summary>For debugging. Returns whether it is now on.</summary>
    public bool ToggleGodMode() => _Player2Corgi.godMode = _Player.godMode = !_Player.godMode;

    protected override void OnEnabled()
    {
        GlobalGamepadHandler.addBlockingObject(Node);
        Backdrop.Dressed = false;
    }

    protected override void OnStarted()
    {
        if (!Stats.bTutorial)
        {
            CoreStuff.achievementSystem.HoldSteps();
            SkullInfo.HoldWrites();
            Game.SaveSystem.HoldRun();
        }
        new FightSetUp(this).Run();
    }

    protected override void OnDestroyed()
    {
        CoreStuff.achievementSystem.DropHeldSteps();
        SkullInfo.DropHeld();
        Game.SaveSystem.DropHeldRun();
    }

    protected override void OnUpdate()
    {
        Scroll.Update();
        Shooting.Update();
        Hud.UpdateCarHealth(Stats.carHealth);
        Joining.Update();
        Pickups.Update();
        Enemies.Update();
        BossSpawns.Update();
        Kind.Update();
        Bosses.Update();
        if (Timeout != 0 && TimeoutTime < GameManager.GameTime || DebugWinIsPressed())
            GameOver(bPlayerWon: true);
    }

    protected override void OnLateUpdate() => bHasReleasedAfterInstructions = true;

    protected override void OnDisabled()
    {
        GlobalGamepadHandler.removeBlockingObject(Node);
        Backdrop.Dressed = true;
    }

    private bool DebugWinIsPressed() => Host.IsDebug && World.Input.Held(Key.RightShift) && World.Input.Pressed(Key.W);
}
