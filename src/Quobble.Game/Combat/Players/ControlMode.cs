namespace Quobble.Game.Combat.Players;

public enum ControlMode
{
    /// <summary>Walks and shoots.</summary>
    Control_Full,

    /// <summary>Stays in cover, and crouches unless aiming.</summary>
    Control_Shootout,

    /// <summary>Stands in one place and shoots.</summary>
    Control_Turret,

    /// <summary>Rides in the car and shoots.</summary>
    Control_Car,
}
