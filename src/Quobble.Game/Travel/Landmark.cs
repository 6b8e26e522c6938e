namespace Quobble.Game.Travel;

/// <summary>A place on the campaign map.</summary>
public sealed record Landmark
{
    /// <summary>Stands for being nowhere in particular.</summary>
    public static Landmark Blank { get; } = new();

    public string Name { get; init; } = "";
    public eLandmark landmarkID { get; init; }

    /// <summary>Miles along the main road, which places runs saved before the road had branches.</summary>
    public int Location { get; init; }

    public LandmarkDestination[] destinations { get; init; } = [];
    public string? Music { get; init; }
    public bool bCity { get; init; }

    /// <summary>Leaving here means crossing a horde.</summary>
    public bool bFording { get; init; }

    /// <summary>Leaving here means a chase.</summary>
    public bool bChased { get; init; }

    public bool bRadiated { get; init; }
    public eWeatherSide weatherSide { get; init; }
    public eBackgroundType background { get; init; }

    /// <summary>The name its pictures share, without their folder.</summary>
    public string Art { get; init; } = "";

    /// <summary>Where it lies on the small map, in art pixels from the left and from the top.</summary>
    public int X { get; init; }
    public int Y { get; init; }

    public LandmarkDestination? RoadTo(eLandmark neighbour)
    {
        for (var i = 0; i < destinations.Length; i++)
            if (destinations[i].landmarkID == neighbour)
                return destinations[i];
        return null;
    }
}
