namespace Quobble.Game.Travel.Endless;

/// <summary>A made-up place, so many miles from where the party stands.</summary>
public sealed record EndlessDestination(string Name, bool IsCity, int Miles, bool IsRadiated);
