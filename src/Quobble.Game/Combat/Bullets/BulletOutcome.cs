namespace Quobble.Game.Combat.Bullets;

public enum BulletOutcome
{
    /// <summary>It flies on.</summary>
    Pass,
    Hit,

    /// <summary>It is spent and does nothing.</summary>
    Stop,
}
