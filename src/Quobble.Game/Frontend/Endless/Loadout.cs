/*
 * Holds one row of the loadout table and applies it to a run. The supplies are plain numbers,
 * while car upgrades and combat techniques are names that Parts and Techniques look up in the
 * run's stats. GiveTo uses both lookups, and LoadoutPanel uses them again to list the same items.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Endless;

/// <summary>What an endless run sets out with.</summary>
public sealed record Loadout
{
    public string title { get; init; } = "";
    /// <summary>
    /// The initial values stand where a loadout sets nothing else; money then stays 0.
    /// </summary>
    public int Fuel { get; init; } = 16;
    public int Scrap { get; init; } = 10;
    public int Food { get; init; } = 200;
    public int Medkits { get; init; } = 5;
    public int Ammo { get; init; } = 200;
    public int Tires { get; init; } = 2;
    public int Batteries { get; init; } = 2;
    public int Mufflers { get; init; } = 2;
    public int Money { get; init; }
    public string carUpgrade1 { get; init; } = "";
    public string carUpgrade2 { get; init; } = "";
    public string combatTech1 { get; init; } = "";
    public string combatTech2 { get; init; } = "";

    /// <summary>Skulls needed before it is offered.</summary>
    public int requiredBounties { get; init; }

    public static IReadOnlyList<Loadout> All(ContentFolder content) => content.Table<Loadout[]>("data/loadouts.yaml");

    /// <summary>
    /// OfType drops the nulls of names that were not found, so the result has zero to two parts.
    /// </summary>
    public IEnumerable<CarUp> Parts(Stats stats) =>
        new[] { carUpgrade1, carUpgrade2 }.Select(stats.CarUpgrades.Find).OfType<CarUp>();

    public IEnumerable<CombatTech> Techniques(Stats stats) =>
        new[] { combatTech1, combatTech2 }.Select(stats.CombatTraining.FindCombatTech).OfType<CombatTech>();

    /// <summary>Replaces the run's supplies rather than adding to them.</summary>
    public void GiveTo(Stats stats)
    {
        (stats.fuel, stats.scrap, stats.food, stats.medkit, stats.ammo) = (Fuel, Scrap, Food, Medkits, Ammo);
        (stats.tire, stats.battery, stats.muffler, stats.money) = (Tires, Batteries, Mufflers, Money);
        foreach (var part in Parts(stats))
            stats.GiveCarUpgrade(part);
        // Techniques are switched on but never off here, so a second loadout would add to the
        // first.
        foreach (var technique in Techniques(stats))
            technique.bOn = true;
    }
}
