/*
 * Holds the shared fight numbers as they are read from tuning.yaml through FightTables. Its
 * members can be set only while the record is being created, so code that shares it can't reassign
 * them during a fight.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Tables;

/// <summary>The numbers that all fights share. The file explains each.</summary>
public sealed record FightTuning
{
    /// <summary>
    /// Numbers like this one are not marked required, so one that nothing sets is simply 0.
    /// </summary>
    public int DamageDone { get; init; }
    public int RadsDone { get; init; }
    public float RadDelay { get; init; }
    public float ScreenDriftMarginPct { get; init; }
    public float PrimaryEnvironmentTypePercentage { get; init; }
    public required IReadOnlyList<string> MusicTracks { get; init; }
    public required string BanditMusic { get; init; }
    public required string FinaleMusic { get; init; }

    public float PullBackThreshold { get; init; }
    public float AxisMoveFactor { get; init; }
    public float AimLength { get; init; }
    public float ReloadSpeed { get; init; }
    public float ProjectileSpeed { get; init; }
    public float EnemyProjectileSpeed { get; init; }
    public float BulletRadius { get; init; }
    /// <summary>
    /// WeaponChoiceLayout goes through all values of eGunType and takes art, name and description
    /// from here, so a new gun type needs an entry as well.
    /// </summary>
    public required IReadOnlyDictionary<eGunType, GunModel> Guns { get; init; }

    public int MaxZombies { get; init; }
    public float ChanceOfBeingNormal { get; init; }
    public required IReadOnlyList<float> SpeedByDifficulty { get; init; }
    public float StunTime { get; init; }
    public float CrawlerMaxVelocity { get; init; }
    public required Spread DripRange { get; init; }

    public float AmmoBoxChance { get; init; }
    public int AmmoBoxAmount { get; init; }
    public float BarkRadius { get; init; }
    public float ShortBarkRadius { get; init; }
}
