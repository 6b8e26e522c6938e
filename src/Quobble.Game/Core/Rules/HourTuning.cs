/*
 * Holds the numbers that the hourly rules multiply, subtract and draw with, read from a data table
 * rather than fixed in code. Rows are keyed by pace, ration and activity, and a number left unset
 * stays 0. The properties are init-only, but the dictionaries themselves can still be changed.
 */
using Quobble.Engine.Assets;

namespace Quobble.Game.Core.Rules;

/// <summary>The numbers behind one passing hour; the table explains each.</summary>
public sealed record HourTuning
{
    public Dictionary<ePace, PaceRow> Paces { get; init; } = [];
    public Dictionary<eRation, RationRow> Rations { get; init; } = [];
    public Dictionary<eTimeChange, ActivityRow> Activities { get; init; } = [];
    public RationRow Starving { get; init; } = new();
    public int SnoConeHunger { get; init; }
    public int SicknessDamage { get; init; }
    public int InfectionDamage { get; init; }
    public int ExposureDamage { get; init; }
    public int DeepSleepHealing { get; init; }
    public int MilesPerSpeedRating { get; init; }
    public float FuelPerHour { get; init; }
    /// <summary>
    /// One draw in this many heals: the hour's draw runs from 0 up to but not including it, and
    /// only a 1 counts, so 4 gives one chance in four.
    /// </summary>
    public int RadioOdds { get; init; }
    public int RadioHealing { get; init; }

    public static HourTuning Of(ContentFolder content) => content.Table<HourTuning>("data/hours.yaml");

    public sealed record PaceRow
    {
        public int Miles { get; init; }
        public int LeastWear { get; init; }
        /// <summary>
        /// The car's durability comes off this before the draw, but never below 1.
        /// </summary>
        public int MostWear { get; init; }
    }

    public sealed record RationRow
    {
        public int Ounces { get; init; }
        public int Hunger { get; init; }
        public int DeathChance { get; init; }
    }

    public sealed record ActivityRow
    {
        public int Healing { get; init; }
        public int MostRadiationGained { get; init; }
        public int MostRadiationLost { get; init; }
    }
}
