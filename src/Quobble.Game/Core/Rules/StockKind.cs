namespace Quobble.Game.Core.Rules;

/// <summary>A kind of supply: what it is called, and how much of it turns up at a time.</summary>
public sealed record StockKind
{
    public eResource Resource { get; init; }
    public string Singular { get; init; } = "";
    public string Plural { get; init; } = "";
    public float Least { get; init; }
    public float Most { get; init; }
}
