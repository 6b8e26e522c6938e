/*
 * Sizes of a horde, which CalculateHorde derives from the hour.
 */
namespace Quobble.Game.Ford;

public enum eHordeSize
{
    Small,
    Moderate,
    Large,
    Massive,
}
