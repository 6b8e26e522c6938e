/*
 * Holds the king's tuning, from which Mortar takes the times and radius of its shells.
 */
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

public sealed record KingSettings
{
    public int Hp { get; init; }
    public float BlockTime { get; init; }
    public float MortarTime { get; init; }
    public float FireTime { get; init; }
    public required Box Reach { get; init; }
    /// <summary>
    /// Mortar scales this by a random 0.4 to 1.1 for its fuse.
    /// </summary>
    public float ExistTime { get; init; }
    public float ExplodeTime { get; init; }
    public float BlastRadius { get; init; }
    public required string DefaultName { get; init; }
}
