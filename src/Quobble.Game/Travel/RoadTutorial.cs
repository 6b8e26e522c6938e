namespace Quobble.Game.Travel;

/// <summary>The tutorial's steps that are played on the road.</summary>
public static class RoadTutorial
{
    public const int FirstHour = 9;

    /// <summary>The third and last hour has been drawn.</summary>
    public const int Bitten = 12;
    public const int DriveOver = 13;
}
