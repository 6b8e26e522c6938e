namespace Quobble.Game.Platform.GameServices;

/// <summary>An achievement as the service has it, from 0 to 100 percent.</summary>
public readonly record struct ServiceAchievement(string Id, double PercentCompleted);
