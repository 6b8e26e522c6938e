using Quobble.Engine.Input;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

/// <summary>A game that has gone straight into one fight.</summary>
internal sealed class FightRig(int seed = 1) : IDisposable
{
    public Journey Journey { get; } = new(seed);
    public Stats Stats => Journey.Game.Stats;
    public LevelManager Level => Journey.Fight;
    public Player Player => Level._Player;

    /// <summary>Opens the intro. What is then changed in the run holds for the fight.</summary>
    public FightRig Open(string template, Func<CombatTemplate, CombatTemplate>? change = null)
    {
        var standard = Stats.CombatTemplate.Named(template) with { EnvironmentType = LocationType.LOC_City };
        Journey.Show(new Showcase(template, game => FightStaging.Open(game, change?.Invoke(standard) ?? standard)));
        return this;
    }

    /// <summary>A bare field without a time-out, with the player at the origin and the goal far away.</summary>
    public FightRig OpenField() =>
        Open("TravelTemplate", field => field with { NumTotalZombies = 0, NumObstacles = 0 });

    public LevelManager Start(eGunType gun = eGunType.Rifle) => Journey.StartFight(gun);

    public void Learn(string technique) => Stats.CombatTraining.FindCombatTech(technique)!.bOn = true;

    /// <summary>A zombie that stays where it is put.</summary>
    public Zombie Stand(ZombieTemplate template, float x, float y = 0)
    {
        var zombie = Level.SpawnZombie(template, new Vector2(x, y));
        zombie.WalkSpeed = 0;
        return zombie;
    }

    public Pickup Drop(ItemType type, int quantity, float x, float y = 0) =>
        Level.Pickups.Place(new Pickup(type, quantity), "fight/pickup-0", new Vector2(x, y));

    public void ShootAndReload(float x, float y = 0)
    {
        Journey.Shoot(new Vector2(x, y));
        Journey.Wait(1);
    }

    public void JoinSecondPlayer() => Journey.Press(PadButton.North, pad: 1);

    public void Dispose() => Journey.Dispose();
}
