/*
 * Groups the layouts of three fights; each must be given.
 */
namespace Quobble.Game.Combat.Tables;

public sealed record StandTable
{
    public required TurretLayout Turret { get; init; }
    public required DefendPosition Defend { get; init; }
    public required ShootoutLayout Shootout { get; init; }
}
