/*
 * Sets ZombieDog's starting health, crouch length and alert mark's offset.
 */
namespace Quobble.Game.Combat.Bosses;

public sealed record DogSettings
{
    public int Health { get; init; }
    public float PounceHoldTime { get; init; }
    public Vector2 Alert { get; init; }
}
