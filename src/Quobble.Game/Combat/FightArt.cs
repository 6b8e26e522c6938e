using Quobble.Game.Core;

namespace Quobble.Game.Combat;

/// <summary>The art that the rules of a fight call for by name. The rest is named in the tables.</summary>
public static class FightArt
{
    public const string Bullet = "fight/bullet";
    public const string EnemyBullet = "fight/enemy-bullet";
    public const string MuzzleFlash = "fight/flash";
    public const string Blood = "fight/blood";
    public const string Dust = "fight/dust";
    public const string AimDot = "fight/aim-dot";
    public const string WalkMarker = "fight/marker";
    public const string Arrow = "fight/arrow";
    public const string Bark = "fight/bark";
    public const string Drip = "fight/drip";
    public const string AmmoBox = "fight/ammo";
    public const string Car = "fight/car";
    public const string Package = "fight/package";
    public const string Exit = "fight/exit";
    public const string GraveHand = "fight/hand";

    /// <summary>What a figure's art calls the gun that it holds.</summary>
    public const string GunParameter = "gun";

    public static string Leader(eSkin skin) => $"fight/player-{(int)skin}";
}
