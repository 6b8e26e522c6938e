namespace Quobble.Game.Frontend;

/// <summary>The values of <c>Stats.TutorialState</c> at which the tutorial passes from one scene to another.</summary>
public static class TutorialSteps
{
    public const int None = 0;
    public const int NewRun = 1;
    public const int DefenceWon = 8;
    public const int WalkToCar = 81;
    public const int CarReached = 9;
    public const int DriveOver = 13;
    public const int Packing = 14;
    public const int Packed = 15;

    /// <summary>Also the step of an endless run that is being set up.</summary>
    public const int Skipped = 100;
}
