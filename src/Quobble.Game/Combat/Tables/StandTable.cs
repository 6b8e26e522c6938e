using Quobble.Game.Combat.Props;

namespace Quobble.Game.Combat.Tables;

public sealed record StandTable
{
    public required TurretLayout Turret { get; init; }
    public required StandLayout Defend { get; init; }
    public required ShootoutLayout Shootout { get; init; }
}
