namespace Quobble.Game.Core;

/// <summary>A car part. Two of the same name are the same part.</summary>
public sealed record CarUp
{
    public eCarSlot slot { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";

    /// <summary>Its icon in <see cref="CarUpgrades.Icons"/>; frame 0 is blank.</summary>
    public int frame { get; init; }
}
