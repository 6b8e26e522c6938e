namespace Quobble.Game.Core;

/// <summary>How far the party is through a stop at a landmark. Saves store the number, so the order is fixed.</summary>
public enum eLocationState
{
    NotAtCity,
    Arrived,
    ArrivedAndAfterMessages,
    Leaving,
    Left,
}
