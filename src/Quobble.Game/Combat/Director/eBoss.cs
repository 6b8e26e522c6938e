/*
 * Names the bosses a fight may bring; with UFO to spawn, EnemySpawner turns ordinary enemies into
 * aliens.
 */
namespace Quobble.Game.Combat.Director;

public enum eBoss
{
    None,
    Bear,
    Dog,
    Deer,
    UFO,
    BanditKing,
    Octo,
}
