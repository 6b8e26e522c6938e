namespace Quobble.Game.Stories;

/// <summary>What the party needs for a story to start, as words joined by "_"; empty when it needs nothing.</summary>
public sealed record POIHeader(string requirements);
