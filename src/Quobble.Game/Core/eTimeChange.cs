namespace Quobble.Game.Core;

/// <summary>Why an hour passes, which decides how it treats the party.</summary>
public enum eTimeChange
{
    Normal,
    Rest,
    City,
    Trade,
}
