namespace Quobble.Game.Core;

/// <summary>How a party member is doing. Saves store the number, so the order is fixed.</summary>
public enum eCondition
{
    Healthy,
    Sick,
    PassedOut,
    Dead,
}
