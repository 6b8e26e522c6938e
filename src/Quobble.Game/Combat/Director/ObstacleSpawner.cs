/*
 * Fills the level's floor with obstacles and, on a radiated road, with pools. SpawnObstacles picks
 * a type or an art for each, asks the level's FreeSpace for a spot and adds the result to the
 * collidable objects. Later searches test against those objects, so each piece placed narrows the
 * room for the next.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Director;

/// <summary>Scatters scenery that suits the level's surroundings, and as many glowing pools on a radiated road.</summary>
public sealed class ObstacleSpawner(LevelManager level) : FightPart(level)
{
    public void SpawnObstacles()
    {
        for (var i = 0; i < Level.Template.NumObstacles; i++)
            SpawnObstacle(new Obstacle(), GetRandomObstacleTemplateFromIndices());
        for (var i = 0; Stats.RadiatedRoad && i < Level.Template.NumObstacles; i++)
            SpawnPool(Random.Pick(Content.FightScenery.RadiationPools));
    }

    public T SpawnObstacle<T>(T obstacle, ObstacleType type)
        where T : Obstacle
    {
        // The search comes before the spawn and measures the art's footprint; after too many
        // failed draws it returns a spot that may overlap.
        var at = Level.Space.RandomAvailableSpace(FootprintOf(type.Art));
        return Level.AddCollidableObject(Obstacle.Spawn(Level.Node, obstacle, type, at));
    }

    private void SpawnPool(string art)
    {
        var at = Level.Space.RandomAvailableSpace(FootprintOf(art));
        Level.AddCollidableObject(Level.Node.SpawnFloorProp(new RadiationPool(), art, at, RadiationPool.Reach));
    }

    private ObstacleType GetRandomObstacleTemplateFromIndices()
    {
        var all = Content.FightScenery.ObstacleTypes;
        var allowsLarge = Level.Kind.AllowsLargeObstacles && !Stats.bTutorial;
        // One roll settles which environment field is compared for the whole list, so a type
        // matching only by the other field is left out this time.
        var byPrimary = Random.Value <= Tuning.PrimaryEnvironmentTypePercentage;
        var fitting = all.Where(type =>
                (byPrimary ? type.PrimaryEnvType : type.SecondaryEnvType) == Level.EnvironmentType
            )
            .Where(type => allowsLarge || !type.Large)
            .ToList();
        if (fitting.Count > 0)
            return Random.Pick(fitting);
        // The fallback ignores both filters, so it can give a large obstacle or one from other
        // surroundings.
        Log.LogError("Couldn't find viable ENV objects");
        return all[0];
    }
}
