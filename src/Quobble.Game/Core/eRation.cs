namespace Quobble.Game.Core;

/// <summary>How much everybody eats. Saves store the number, so the order is fixed.</summary>
public enum eRation
{
    Small,
    Medium,
    Large,
}
