namespace Quobble.Game.Core;

/// <summary>One challenge of endless mode.</summary>
public sealed record Skull
{
    public eSkull type { get; init; }
    public string text { get; init; } = "";
    public int goal { get; init; }
    public bool bEarned { get; set; }
}
