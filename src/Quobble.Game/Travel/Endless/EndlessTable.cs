/*
 * Holds the tuning values for made-up endless stops, read as one record from
 * data/endless-routes.yaml by Of. It does no drawing itself; NameGenerator takes its forms and
 * chances from CityNames and TownNames.
 */
using Quobble.Engine.Assets;

namespace Quobble.Game.Travel.Endless;

/// <summary>The odds, distances and name forms by which endless mode makes up its stops.</summary>
public sealed record EndlessTable
{
    public float CityAfterCity { get; init; }
    public float CityAfterTown { get; init; }
    public float Radiated { get; init; }
    public LegLength Miles { get; init; } = new();
    public LegLength CloserMiles { get; init; } = new();
    public int RadiatedShortcut { get; init; }
    public int TroubleOdds { get; init; }
    public Names CityNames { get; init; } = new();
    public Names TownNames { get; init; } = new();
    public IReadOnlyList<string> ShareOpeners { get; init; } = [];

    public static EndlessTable Of(ContentFolder content) => content.Table<EndlessTable>("data/endless-routes.yaml");

    public sealed record LegLength
    {
        public int Least { get; init; }
        public int LeastStep { get; init; }
        public int Most { get; init; }
        public int MostStep { get; init; }
    }

    public sealed record Names
    {
        public float NewChance { get; init; }
        /// <summary>
        /// An entry is a set of spellings of one form, picked as a whole first, so more spellings
        /// do not make it likelier.
        /// </summary>
        public IReadOnlyList<string[]> Forms { get; init; } = [];
    }
}
