namespace Quobble.Game.Input;

/// <summary>The values of <c>Stats.StickMode</c> and <c>Stats.StickMode2</c>, as they are saved.</summary>
public static class StickModes
{
    /// <summary>The left stick moves and the right one aims.</summary>
    public const int TwinStick = 0;
    public const int SingleStickLeft = 1;
    public const int SingleStickRight = 2;

    /// <summary>Both players hold the first pad, a side each. Only player one's setting can have this value.</summary>
    public const int SharedCoop = 3;
}
