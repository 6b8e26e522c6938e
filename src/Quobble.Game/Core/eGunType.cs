namespace Quobble.Game.Core;

/// <summary>The weapon taken into a fight.</summary>
public enum eGunType
{
    Rifle,
    Pistol,
    Shotgun,
}
