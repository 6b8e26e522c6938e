/*
 * DefendLesson steps through 1 to 7 in order: Update leaves 1, 3 and 5, OnEnemyKilled 2 and 4, and
 * OnFired 6.
 */
namespace Quobble.Game.Combat;

/// <summary>The values of <c>Stats.TutorialState</c> that fights act on.</summary>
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
    public const int Travel = 81;
}
