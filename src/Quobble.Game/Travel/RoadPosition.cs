using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Game.Core;

namespace Quobble.Game.Travel;

/// <summary>Works out where on the map the car is, from the ids and mile counters of the run.</summary>
public sealed class RoadPosition(Stats stats)
{
    private const float LongerPerDifficulty = 0.2f;

    public IReadOnlyList<Landmark> Landmarks { get; } = MapOf(stats.Content);

    public Landmark Start => Landmarks[0];

    private Landmark Destination => stats.CurrentDestination;

    /// <summary>An endless run numbers its stops, and in time outruns the map's ids.</summary>
    private Landmark Last => Landmarks.ElementAtOrDefault(stats.LastLandmark) ?? Landmark.Blank;

    private int LegMiles => DestinationMiles(Last, Destination.landmarkID);

    public static IReadOnlyList<Landmark> MapOf(ContentFolder content) => content.Table<Landmark[]>("data/map.yaml");

    public Landmark? GetLandmark(eLandmark id)
    {
        var landmark = Landmarks.ElementAtOrDefault((int)id);
        if (landmark == null)
            stats.Log.LogError("Couldn't find landmark: {Id}", id);
        return landmark;
    }

    /// <summary>Harder campaigns have longer roads. Only the tutorial drives to the start, from a negative distance.</summary>
    public int DestinationMiles(Landmark from, eLandmark to)
    {
        if (to == eLandmark.Start)
            return -stats.distance;
        if (from.RoadTo(to) is { } road)
            return (int)((1 + (stats.Difficulty - 1) * LongerPerDifficulty) * road.distance);
        stats.Log.LogError("Could not find: {Id} destination", to);
        return 0;
    }

    /// <summary>The place the car has reached or has not yet pulled away from; blank anywhere between.</summary>
    public Landmark TouchingLandmark() =>
        stats.distance == 0 || JustOutsideLandmark() ? Destination
        : stats.currentStretchMiles == 0 ? Last
        : Landmark.Blank;

    public int DistanceToLandmark() =>
        stats.Endless ? stats.EndlessDistanceToLandmark - stats.distance
        : stats.distance < 0 ? -stats.distance
        : LegMiles - stats.currentStretchMiles;

    /// <summary>
    /// The miles that the dashboard and the map show, neither below 0: the tutorial approaches the start from behind
    /// it, and the miles it drove there count towards no leg.
    /// </summary>
    public (int Left, int Travelled) Milestones() => (Math.Max(0, DistanceToLandmark()), Math.Max(0, stats.distance));

    public bool JustOutsideLandmark() =>
        stats.Endless
            ? stats.distance == stats.EndlessDistanceToLandmark
            : stats.distance == 0 || stats.currentStretchMiles == LegMiles;

    public bool AtAndInLandmark() =>
        stats.Endless
            ? JustOutsideLandmark()
                && stats.LocationState is eLocationState.Arrived or eLocationState.ArrivedAndAfterMessages
            : stats.currentStretchMiles == 0;

    /// <summary>The road under the car, from setting off until it has drawn up at the other end.</summary>
    public LandmarkDestination? RoadBeingDriven() =>
        stats.visitedLandmarks.Count > 0 && DistanceToLandmark() > 0 ? Last.RoadTo(Destination.landmarkID) : null;

    public IReadOnlyList<Landmark> Visited() =>
        [.. stats.visitedLandmarks.Select(stats.GetLandmark).OfType<Landmark>()];

    public IReadOnlyList<Landmark> Neighbours(Landmark place) =>
        [.. place.destinations.Select(road => Landmarks[(int)road.landmarkID])];

    public float PercentToLandmark() => LegMiles > 0 ? (float)stats.currentStretchMiles / LegMiles : 0;

    public string NextLandmarkName() =>
        stats.Endless ? stats.EndlessLocationName
        : Destination.bCity ? Destination.Name
        : Destination.Name.ToLowerInvariant();

    public bool IsCity() => stats.Endless ? stats.EndlessCity : TouchingLandmark().bCity;
}
