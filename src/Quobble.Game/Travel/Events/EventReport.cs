namespace Quobble.Game.Travel.Events;

/// <summary>What the player reads and hears of an event.</summary>
public sealed record EventReport(string Message, string? Sound = null);
