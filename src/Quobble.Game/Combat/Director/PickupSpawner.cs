using Microsoft.Extensions.Logging;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>Drops things to scavenge over the length of a fight, and now and then a box of ammunition.</summary>
public sealed class PickupSpawner(LevelManager level) : FightPart(level)
{
    private const float MoneyScavenger = 4;
    private const float MedkitScavengerWeight = 0.5f;

    /// <summary>One fewer for each step of difficulty, but always one.</summary>
    public int GetPickupDiffChange(int count) => Math.Max(1, count + Random.Range(0, 2) - Stats.Difficulty + 1);

    /// <summary>A roll of exactly the total weight draws nothing.</summary>
    public PickupTypes? GetPickup()
    {
        var table = Content.FightPickups;
        var roll = Random.Range(0, table.Aggregate(0f, (total, row) => total + WeightOf(row)));
        var bound = 0f;
        foreach (var row in table)
        {
            if (roll < (bound += WeightOf(row)))
                return row;
        }
        Log.LogWarning("ERROR in GetPickup");
        return null;
    }

    public void SpawnItems(int count)
    {
        for (var i = 0; i < count && Level.NumPickupsLeftToSpawn > 0; i++)
        {
            Level.NumPickupsLeftToSpawn--;
            if (GetPickup() is { } row)
                Place(new Pickup(row.Type, row.Quantity), row.Art);
        }
    }

    public void SpawnAmmoPickups(int count)
    {
        for (var i = 0; i < count; i++)
            Place(new AmmoPickup(Tuning.AmmoBoxAmount), FightArt.AmmoBox);
    }

    /// <summary>Lays something on the floor: at a place in the world, or else wherever there is room.</summary>
    public T Place<T>(T thing, string art, Vector2? at = null)
        where T : CollidableObject
    {
        var place = at ?? Level.Space.RandomAvailableSpace(FootprintOf(art));
        return Level.AddCollidableObject(Level.Node.SpawnFloorProp(thing, art, place));
    }

    internal void Update()
    {
        if (Level.NextPickupSpawn >= GameTime || Level.NumPickupsLeftToSpawn <= 0)
            return;
        SpawnItems(1);
        Level.NextPickupSpawn = GameTime + Level.Timeout / (Level.NumPickups + 1);
        if (Random.Value < Tuning.AmmoBoxChance)
            SpawnAmmoPickups(1);
    }

    private float WeightOf(PickupTypes row) =>
        row.Type switch
        {
            ItemType.Item_Money when Knows(Techniques.MoneyScavenger) => row.Weight * MoneyScavenger,
            ItemType.Item_Medkit when Knows(Techniques.MedkitScavenger) => MedkitScavengerWeight,
            _ => row.Weight,
        };

    private bool Knows(string technique) => Stats.CombatTraining.CheckCombatTechOn(technique);
}
