using Quobble.Game.Travel;

namespace Quobble.Game.Core.Rules;

/// <summary>What the place the party is heading for means for it. Every answer also holds with no road loaded.</summary>
internal sealed class RouteRules(Stats stats)
{
    public Landmark Destination()
    {
        if (stats.Flow.Road == null)
            return Landmark.Blank;
        if (stats.GetLandmark(stats.currentDestination) is { Name.Length: > 0 } destination)
            return destination;
        stats.currentDestination = (int)eLandmark.Start;
        return stats.GetLandmark(stats.currentDestination) ?? Landmark.Blank;
    }

    /// <summary>The roads both into and out of a radiated place are radiated.</summary>
    public bool IsRadiated()
    {
        if (stats.Endless)
            return stats.EndlessRadiated;
        if (stats.Flow.Road is not { } road)
            return false;
        if (Destination().bRadiated)
            return true;
        return stats.GetLandmark(stats.LastLandmark) is { bRadiated: true }
            && (!road.JustOutsideLandmark() || road.TouchingLandmark().bRadiated);
    }

    public LocationType FightScenery() =>
        Destination().background switch
        {
            eBackgroundType.City or eBackgroundType.Suburbs => LocationType.LOC_City,
            eBackgroundType.Ruins or eBackgroundType.Radiated => LocationType.LOC_Ruins,
            eBackgroundType.Desert or eBackgroundType.Shore => LocationType.LOC_Desert,
            _ => LocationType.LOC_Mountains,
        };
}
