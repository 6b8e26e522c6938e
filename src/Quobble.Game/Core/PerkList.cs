namespace Quobble.Game.Core;

/// <summary>A table of perks with this game's own switches; the table itself is shared and stays as it is.</summary>
public abstract class PerkList<T>(IEnumerable<T> table)
    where T : Perk
{
    private readonly T[] perks = [.. table.Select(perk => perk with { bOn = false })];

    public IReadOnlyList<T> List => perks;

    /// <summary>The names of those that are on, each followed by a comma.</summary>
    public string GetSaveString() => string.Concat(perks.Where(perk => perk.bOn).Select(perk => perk.name + ","));

    /// <summary>Switches everything off without saving.</summary>
    public void Clear()
    {
        foreach (var perk in perks)
            perk.bOn = false;
    }

    protected T? Find(string name)
    {
        foreach (var perk in perks)
            if (perk.name == name)
                return perk;
        return null;
    }

    protected void SwitchOn(string? saveString)
    {
        foreach (var name in (saveString ?? "").Split(',').SkipLast(1))
            Find(name)?.bOn = true;
    }
}
