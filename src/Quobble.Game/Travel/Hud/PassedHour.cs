namespace Quobble.Game.Travel.Hud;

/// <summary>The clock and the food after an hour that has passed already, and what was said about it.</summary>
public sealed record PassedHour(int Time, int Food, Stack<string> Messages);
