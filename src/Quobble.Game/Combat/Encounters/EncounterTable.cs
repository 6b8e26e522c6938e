/*
 * Holds the numbers, places and art of the close encounters, read from one YAML table. Encounter
 * picks its row of Settings by name, and the shooters take their ground and gun positions from
 * here.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Encounters;

public sealed record EncounterTable
{
    public float PullBackThreshold { get; init; }
    public float ReloadSpeed { get; init; }
    public float BulletSpeed { get; init; }
    public float WalkSpeed { get; init; }
    public int DamageToDeal { get; init; }

    public float Ground { get; init; }
    public float LeaderX { get; init; }
    public float SecondBesideX { get; init; }
    public float SecondOppositeX { get; init; }
    public Vector2 Dog { get; init; }
    public required Box LeaderBox { get; init; }

    /// <summary>For a shooter who faces right.</summary>
    public Vector2 Butt { get; init; }
    /// <summary>
    /// Counted from the same point as Butt, which EncounterShooter subtracts to place the arm
    /// relative to the gun.
    /// </summary>
    public Vector2 Elbow { get; init; }

    /// <summary>
    /// Encounter.OnCreated indexes this directly, so a missing name, such as "heal" or "hostage",
    /// throws.
    /// </summary>
    public required IReadOnlyDictionary<string, EncounterSetting> Settings { get; init; }
    public required IReadOnlyDictionary<string, EncounterFigure> Figures { get; init; }

    public static EncounterTable Of(ContentFolder content) =>
        content.Table<EncounterTable>("data/fights/encounters.yaml");
}
