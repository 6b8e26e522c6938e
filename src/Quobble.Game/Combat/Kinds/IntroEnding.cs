namespace Quobble.Game.Combat.Kinds;

/// <summary>What follows the last page of an intro.</summary>
public enum IntroEnding
{
    WeaponChoice,

    /// <summary>The fight starts, with the rifle.</summary>
    Rifle,

    /// <summary>The fight starts, with whatever gun was chosen last.</summary>
    SameGun,
}
