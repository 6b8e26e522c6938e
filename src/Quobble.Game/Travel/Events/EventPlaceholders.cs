namespace Quobble.Game.Travel.Events;

/// <summary>What an event's text may hold, to be filled in when it happens.</summary>
internal static class EventPlaceholders
{
    public const string Player = "[Player]";
    public const string Resource = "[resource]";
    public const string CarPart = "[car part]";
    public const string Car = "[car]";
    public const string Halloween = "[Halloween]";
}
