namespace Quobble.Game.Core;

/// <summary>Describes one fight. Times are seconds of game time, and chances run from 0 to 1.</summary>
public sealed record CombatTemplate
{
    public CombatTypeOverride CombatType { get; init; }
    public LocationType EnvironmentType { get; init; }
    public int NumObstacles { get; init; }
    public int NumTotalZombies { get; init; }
    public float ChanceOfSpecials { get; init; }
    public float BossSpawnProbability { get; init; }
    public float BossSpawnTime { get; init; }
    public float BossSurvivalDuration { get; init; }
    public int NumPickups { get; init; }
    public float ScreenWidthMultiplier { get; init; } = 1;

    /// <summary>How long the fight lasts; 0 when something else ends it.</summary>
    public float Timeout { get; init; } = 40;

    /// <summary>The name it is saved and resumed by.</summary>
    public string MethodName { get; init; } = "";

    /// <summary>Somebody is to be put down, freed or healed.</summary>
    public bool HasTarget => IsCloseEncounter && CombatType != CombatTypeOverride.Combat_CloseEncounter;

    public bool IsCloseEncounter =>
        CombatType
            is CombatTypeOverride.Combat_KillPartyMember
                or CombatTypeOverride.Combat_CloseEncounter
                or CombatTypeOverride.Combat_Hostage
                or CombatTypeOverride.Combat_Heal;
}
