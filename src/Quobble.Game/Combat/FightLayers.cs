namespace Quobble.Game.Combat;

/// <summary>The physics layers of a fight. What a bullet passes through is decided here rather than on contact.</summary>
public static class FightLayers
{
    /// <summary>The default. It stops bullets, so nothing that should not belongs on it.</summary>
    public const int Scenery = 0;
    public const int Players = 1;

    /// <summary>The bodies of those who walk; bullets meet their hitboxes instead.</summary>
    public const int Walkers = 2;

    /// <summary>Colliders that carry an <see cref="Bullets.IBulletTarget"/>.</summary>
    public const int Targets = 3;

    /// <summary>Sandbags and the turret: the players shoot over them.</summary>
    public const int Cover = 4;

    /// <summary>Pickups, goals, radiation and whatever else is only walked over.</summary>
    public const int Floor = 5;
    public const int Sensors = 6;
    public const int Bullets = 7;

    /// <summary>The circles around obstacles that walkers steer clear of.</summary>
    public const int Avoidance = 14;

    public const int MetByBullets = 1 << Scenery | 1 << Targets;
    public const int MetByEnemyBullets = 1 << Scenery | 1 << Players | 1 << Cover;
    public const int MetBySensors = 1 << Scenery | 1 << Players | 1 << Cover | 1 << Floor | 1 << Avoidance;
}
