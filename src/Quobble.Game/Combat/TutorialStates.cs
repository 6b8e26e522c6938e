namespace Quobble.Game.Combat;

/// <summary>The values of <c>Stats.TutorialState</c> that fights act on.</summary>
public static class TutorialStates
{
    public const int None = 0;
    public const int DefendBegins = 1;
    public const int Travel = 81;
}
