namespace Quobble.Game.Combat;

/// <summary>What lies in front of what in a fight. Whatever stands on the ground sorts itself between -1 and 1.</summary>
public static class FightDepths
{
    public const float Ground = 100;
    public const float Stains = 30;
    public const float Pickups = 20;
    public const float Bullets = -2;
    public const float Effects = -3;
    public const float Hud = -70;
    public const float AimDots = -80;
}
