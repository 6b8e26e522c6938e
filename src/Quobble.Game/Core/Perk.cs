namespace Quobble.Game.Core;

/// <summary>Something that is on or off for a run, and is saved by its name.</summary>
public abstract record Perk
{
    public string name { get; init; } = "";
    public string description { get; init; } = "";
    public bool bOn { get; set; }
}
