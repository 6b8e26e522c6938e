using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>Sends in the walking enemies, one on each beat of the fight's timer.</summary>
public sealed class EnemySpawner(LevelManager level) : FightPart(level)
{
    private const float TutorialSpeed = 30;
    private const float SlowZombies = 0.9f;
    private const float AlienAbove = 0.9999f;

    /// <summary>Walkers that are alive, not counting thieves and bosses.</summary>
    public int zombieCount { get; private set; }

    private float DifficultyFactor =>
        Tuning.SpeedByDifficulty.ElementAtOrDefault(Stats.Difficulty - 1) is > 0 and var factor
            ? factor
            : Tuning.SpeedByDifficulty[^1];

    /// <summary>Half as many at noon, and half as many again at midnight.</summary>
    public int GetZombieTimeChange(int count) => (int)(count + (MathF.Abs(Stats.time - 12) / 12 - 0.5f) * count);

    /// <summary>Sets this many to come, spread over some seconds.</summary>
    public void Schedule(int count, float overSeconds)
    {
        Level.NumZombies = Level.NumThingsLeftToSpawn = count;
        Level.ThingSpawnRate = overSeconds / (count + 1);
    }

    /// <summary>The tutorial's waves come whether or not any enemies are left to spawn.</summary>
    public void SpawnEnemies(int count)
    {
        for (var i = 0; i < count && (Level.NumThingsLeftToSpawn > 0 || Stats.bTutorial); i++)
        {
            var band = Chances().Roll(Random);
            if (band == EnemyBand.Thief && Level.Kind.HasThieves)
            {
                SpawnTheif();
                continue;
            }
            if (TemplateFor(band) is { } template)
                SpawnZombie(template);
            Level.NumThingsLeftToSpawn--;
        }
    }

    /// <summary>Puts an enemy of any sort into the level. Without a place in the world, it comes from outside the view.</summary>
    public T BringIn<T>(T enemy, string figure, Vector2? position = null)
        where T : MovingCollidableObject
    {
        var at = position ?? Level.Space.RandomAvailableOutsideSpace(Content.Figures[figure].Size);
        return Level.AddCollidableObject(Level.enemyParent.SpawnActor(enemy, figure, at));
    }

    public Zombie SpawnZombie(ZombieTemplate template, Vector2? position = null)
    {
        var zombie = BringIn(template.Create(), template.Figure, position);
        zombie.player = Level.PlayerInst;
        var slowed = Stats.EndlessModifiers.CheckModifierOn(Modifiers.SlowZombies) ? SlowZombies : 1;
        zombie.WalkSpeed = Stats.bTutorial
            ? TutorialSpeed
            : zombie.WalkSpeed * DifficultyFactor * slowed / Level.Kind.ZombieSlowdown;
        zombieCount++;
        return zombie;
    }

    public StealthBandit SpawnTheif()
    {
        var thief = BringIn(new StealthBandit(), "thief");
        thief.WalkSpeed *= DifficultyFactor;
        return thief;
    }

    public void KilledZombie() => zombieCount--;

    internal void Update()
    {
        var timed = Level.Bosses.HasntSpawnedSoloBoss() && !Stats.bTutorial && !Level.DrivingMode();
        if (!timed || Level.NextThingSpawn >= GameTime || zombieCount >= Tuning.MaxZombies)
            return;
        SpawnEnemies(1);
        Level.NextThingSpawn = GameTime + Level.ThingSpawnRate;
    }

    private EnemyChances Chances()
    {
        var special = GameManager.bDidSacrifice ? 0 : Level.Template.ChanceOfSpecials;
        return Level.Kind.Adjust(
            new EnemyChances(
                ChanceOfTheif: special,
                ChanceOfBeingRotund: special,
                ChanceOfBeingHalf: special,
                ChanceOfBeingDripping: Stats.RadiatedRoad ? special / 2 : 0,
                ChanceOfBeingBoo: special / 2,
                ChanceOfBeingNormal: Tuning.ChanceOfBeingNormal
            )
        );
    }

    /// <summary>Where there are no thieves, their band gives a fat one.</summary>
    private ZombieTemplate? TemplateFor(EnemyBand band) =>
        (Stats.EndlessModifiers.CheckModifierOn(Modifiers.AllFatZombies) ? EnemyBand.Rotund : band) switch
        {
            EnemyBand.Thief or EnemyBand.Rotund => Stats.halloween
                ? ZombieTemplate.PumpkinTemplate
                : ZombieTemplate.RotundTemplate,
            EnemyBand.Half => ZombieTemplate.HalfTemplate,
            EnemyBand.Dripping => ZombieTemplate.DrippingZombie,
            EnemyBand.Boo => ZombieTemplate.BooTemplate,
            _ when Level.Bosses.bossToSpawn == eBoss.UFO || Random.Value > AlienAbove => ZombieTemplate.Alien,
            _ => Level.Kind.OrdinaryEnemy,
        };
}
