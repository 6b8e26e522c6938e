namespace Quobble.Game.Combat.Encounters;

/// <summary>Where an encounter takes place.</summary>
public sealed record EncounterSetting
{
    public required string Backdrop { get; init; }
    public required string Music { get; init; }

    /// <summary>Shown until the player has taken aim. Its wording follows the device in use.</summary>
    public required string Hint { get; init; }
}
