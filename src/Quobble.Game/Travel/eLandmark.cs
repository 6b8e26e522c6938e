namespace Quobble.Game.Travel;

/// <summary>A place's position in the map table. Only the places that rules single out have a name here.</summary>
public enum eLandmark
{
    Start = 0,
    RemoteHouse = 6,

    /// <summary>The campaign's goal; the places up to it form the main road.</summary>
    SafeHaven = 20,

    /// <summary>The saucer may turn up in fights on the way to and from here.</summary>
    Area51 = 38,
}
