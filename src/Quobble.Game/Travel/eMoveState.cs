namespace Quobble.Game.Travel;

/// <summary>The stages of one travel hour.</summary>
public enum eMoveState
{
    Calculate,
    EarlyMessage,
    Moving,
    Message,
    Delay,
}
