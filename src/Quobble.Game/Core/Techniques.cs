/*
 * Names combat techniques as compile-time constants, so that a misspelt reference fails to build
 * where a misspelt literal would not; spaces and the plus sign in "Carry Capacity+" are part of
 * the name.
 */
namespace Quobble.Game.Core;

/// <summary>The names by which rules ask for combat techniques.</summary>
public static class Techniques
{
    public const string ActionHero = "Action Hero";
    public const string BodyArmor = "Body Armor";
    public const string CarryCapacity = "Carry Capacity+";
    public const string FasterBullets = "Faster Bullets";
    public const string FasterMovement = "Faster Movement";
    public const string FasterReload = "Faster Reload";
    public const string MedkitScavenger = "Medkit Scavenger";
    public const string MoneyScavenger = "Money Scavenger";
}
