/*
 * Moods of a horde, picked at random whenever CalculateHorde runs.
 */
namespace Quobble.Game.Ford;

public enum eHordeDisposition
{
    Docile,
    Alert,
    Agitated,
    Ravenous,
}
