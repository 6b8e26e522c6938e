namespace Quobble.Headless;

/// <summary>The game did not do what a player would expect of it.</summary>
public sealed class JourneyException(string message) : Exception(message);
