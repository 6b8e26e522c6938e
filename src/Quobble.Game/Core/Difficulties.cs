/*
 * Numbers the difficulties and gives each its display name; Name answers a number outside 1 to 4
 * with an empty string, not an exception.
 */
namespace Quobble.Game.Core;

/// <summary>The campaign's difficulties, numbered from 1.</summary>
public static class Difficulties
{
    public const int Easy = 1;
    public const int Normal = 2;
    public const int Difficult = 3;
    public const int Suicide = 4;

    public static string Name(int difficulty) =>
        difficulty switch
        {
            Easy => "Easy",
            Normal => "Normal",
            Difficult => "Difficult",
            Suicide => "Suicide",
            _ => "",
        };
}
