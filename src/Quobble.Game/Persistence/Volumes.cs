namespace Quobble.Game.Persistence;

/// <summary>Each from 0 to 1.</summary>
public readonly record struct Volumes(float Music, float Effects, float Clicks);
