/*
 * Overwrites a run's travel state so that the party stands 30 miles short of the second of two
 * neighbouring landmarks, with only the first marked as visited.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Travel;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>Puts the party just short of a place on the main road.</summary>
public static class RouteJump
{
    public const int Positions = 10;

    private const int NearTheEnd = 5660;
    private const int MilesShort = 30;

    /// <summary>
    /// Each index is read together with the one after it, so Landmarks must reach index 20.
    /// </summary>
    private static readonly int[] PlacesLeft = [0, 2, 4, 6, 8, 11, 13, 15, 17, 19];

    /// <param name="position">Tenths of the campaign, from 0 to 9.</param>
    public static void Travel(Stats stats, int position)
    {
        if (position is < 0 or >= Positions)
            return;
        var road = new RoadPosition(stats);
        var (from, to) = (road.Landmarks[PlacesLeft[position]], road.Landmarks[PlacesLeft[position] + 1]);
        // Position 3 gives three tenths of the estimated distance; position 9 takes the fixed
        // figure instead.
        stats.distance =
            position == Positions - 1 ? NearTheEnd : stats.Market.Table.EstimatedFinalDistance / Positions * position;
        stats.visitedLandmarks = [(int)from.landmarkID];
        stats.CurrentDestination = to;
        stats.currentStretchMiles = road.DestinationMiles(from, to.landmarkID) - MilesShort;
        stats.Log.LogInformation("Setting location just outside of {Place}", to.Name);
    }
}
