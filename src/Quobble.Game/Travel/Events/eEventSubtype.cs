namespace Quobble.Game.Travel.Events;

/// <summary>The car or part that can avert an event. CarPart marks a breakdown, LostParty a companion gone for good.</summary>
public enum eEventSubtype
{
    None,
    Cowcatcher,
    GPS,
    Carrier,
    ArmoredWindows,
    SUV,
    Interceptor,
    CarPart,
    LostParty,
}
