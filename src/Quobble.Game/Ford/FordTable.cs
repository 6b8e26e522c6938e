/*
 * Holds the staging values read from the ford's data file, which Of fetches through the content
 * folder. CrossingLayout, DrivingPanel and FordingCar take their positions, counts and timings
 * from it.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>How the crossing of a horde is staged. The file explains each value.</summary>
public sealed record FordTable
{
    /// <summary>
    /// Looked up by the horde's size without a fallback, so the file needs an entry for every size
    /// that can occur.
    /// </summary>
    public required IReadOnlyDictionary<eHordeSize, string> Views { get; init; }
    public required string MercOffer { get; init; }
    public float StartPos { get; init; }
    public float EndPos { get; init; }
    public Vector2 CarPos { get; init; }
    public Vector2 MercPos { get; init; }
    public required Box Bumper { get; init; }
    public int Zombies { get; init; }
    public required Box Horde { get; init; }
    public float WalkingSpeed { get; init; }
    public float ShootTiming { get; init; }
    public float ShootingRange { get; init; }
    /// <summary>
    /// Spots are filled in the order listed, and those beyond the number of conscious companions
    /// stay empty.
    /// </summary>
    public required IReadOnlyDictionary<eCar, IReadOnlyList<Vector2>> Shooters { get; init; }

    public static FordTable Of(ContentFolder content) => content.Table<FordTable>("data/ford.yaml");
}
