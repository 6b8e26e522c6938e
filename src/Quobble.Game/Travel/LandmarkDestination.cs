namespace Quobble.Game.Travel;

/// <summary>A road out of a landmark.</summary>
public sealed record LandmarkDestination
{
    public eLandmark landmarkID { get; init; }

    /// <summary>Miles on the easiest difficulty.</summary>
    public int distance { get; init; }

    public string? music { get; init; }
}
