/*
 * Holds the saucer's health, depth offset, beam timing and the box in which its beam hits.
 */
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

public sealed record SaucerSettings
{
    public int Health { get; init; }
    public float ZOffset { get; init; }
    public float FireDelay { get; init; }
    public float FireTime { get; init; }
    public required Box BeamHitBox { get; init; }
}
