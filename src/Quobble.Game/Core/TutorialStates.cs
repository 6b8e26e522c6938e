namespace Quobble.Game.Core;

/// <summary>The values of <see cref="RunRecord.TutorialState"/>, in the order of play. Saves hold these numbers.</summary>
public static class TutorialStates
{
    public const int None = 0;

    public const int DefendBegins = 1;
    public const int FirstWave = 2;
    public const int FirstWaveDead = 3;
    public const int SecondWave = 4;
    public const int SecondWaveDead = 5;
    public const int LastBullet = 6;
    public const int CoveringFire = 7;
    public const int DefendWon = 8;

    public const int WalkToCar = 81;

    /// <summary>Each of the three scripted hours on the road adds one to this.</summary>
    public const int CarReached = 9;

    /// <summary>The third and last hour has been drawn.</summary>
    public const int Bitten = 12;
    public const int DriveOver = 13;

    public const int Packing = 14;
    public const int Packed = 15;

    /// <summary>Also the state of an endless run that is being set up.</summary>
    public const int Skipped = 100;
}
