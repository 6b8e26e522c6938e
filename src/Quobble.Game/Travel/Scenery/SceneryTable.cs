/*
 * Holds the scenery data read from a YAML table: landscapes by kind, weather looks, skies by hour
 * and road music. The scenery components fetch it through Of and look up their art, tints and
 * sounds in it. It also draws the random scenery and music of an endless run, which it stores in
 * Stats as plain numbers.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Scenery;

/// <summary>What the road screen is drawn from; the table explains each entry.</summary>
public sealed record SceneryTable
{
    private const int FewestStopsAlike = 3;
    private const int MostStopsAlike = 5;

    public Dictionary<eBackgroundType, Landscape> Landscapes { get; init; } = [];
    public string Radiation { get; init; } = "";
    public Dictionary<eWeather, WeatherLook> Weather { get; init; } = [];
    public Sky[] Skies { get; init; } = [];
    public string[] RoadTracks { get; init; } = [];

    public static SceneryTable Of(ContentFolder content) => content.Table<SceneryTable>("data/scenery.yaml");

    /// <summary>
    /// Walks back from the last sky to the latest one that has begun, so Skies must be sorted by
    /// rising From. With skies from 0, 6 and 18, hour 7 gives the second. An hour before the first
    /// From still gets the first sky, and an empty table throws.
    /// </summary>
    public Sky SkyAt(int hour)
    {
        var index = Skies.Length - 1;
        while (index > 0 && Skies[index].From > hour)
            index--;
        return Skies[index];
    }

    /// <summary>Counts one endless stop, and draws new scenery and music when these have had their turn.</summary>
    public void MoveEndlessOn(Stats stats)
    {
        // The test reads the count before lowering it: from 3, three calls return here and the
        // fourth draws anew.
        if (stats.EndlessEnvTime-- > 0)
            return;
        stats.EndlessEnvTime = stats.Random.Range(FewestStopsAlike, MostStopsAlike + 1);
        // ApocoBackground casts these numbers to eBackgroundType, and a kind missing from the
        // table shows as Grass. The two draws are independent, so the country behind may differ
        // from the road's.
        stats.EndlessBackground = stats.Random.Range(0, Landscapes.Count);
        stats.EndlessEnvironment = stats.Random.Range(0, Landscapes.Count);
        stats.EndlessMusic = stats.Random.Range(0, RoadTracks.Length);
    }

    /// <summary>
    /// Needs at least three channels; a shorter array in the table throws when the colour is read.
    /// </summary>
    private static Color ColorOf(float[] channels) => new(channels[0], channels[1], channels[2]);

    public sealed record Landscape
    {
        public string Far { get; init; } = "";
        public string Near { get; init; } = "";
        public string Road { get; init; } = "";
    }

    public sealed record WeatherLook
    {
        public string Art { get; init; } = "";
        /// <summary>
        /// When null, WeatherBackground plays the clearing sound instead.
        /// </summary>
        public string? Sound { get; init; }
        public float[] Veil { get; init; } = [1, 1, 1];
        /// <summary>
        /// Overcast multiplies these two by its thickness to get each veil's alpha, so they are the
        /// opacity of fully set-in weather.
        /// </summary>
        public float OverSky { get; init; }
        public float OverLand { get; init; }
        public Color VeilColor => ColorOf(Veil);
    }

    public sealed record Sky
    {
        public int From { get; init; }
        public string Art { get; init; } = "";
        public float[] Light { get; init; } = [1, 1, 1];
        public float[] Haze { get; init; } = [1, 1, 1];
        public Color Tint => ColorOf(Light);
        public Color HazeTint => ColorOf(Haze);
    }
}
