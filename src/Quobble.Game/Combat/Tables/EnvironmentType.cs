/*
 * Names the surroundings by which FightSceneryTable looks up a ground.
 */
namespace Quobble.Game.Combat.Tables;

public enum EnvironmentType
{
    ENV_City,
    ENV_Ruins,
    ENV_Desert,
    ENV_Mountain,
    ENV_Radiated,
}
