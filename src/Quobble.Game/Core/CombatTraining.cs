namespace Quobble.Game.Core;

/// <summary>The combat techniques, and which of them this run has learned.</summary>
public sealed class CombatTraining(Stats stats)
    : PerkList<CombatTech>(stats.Content.Table<CombatTech[]>("data/techniques.yaml"))
{
    public CombatTech? FindCombatTech(string name) => Find(name);

    public bool CheckCombatTechOn(string name) => Find(name) is { bOn: true };

    /// <summary>Any technique, learned or not.</summary>
    public CombatTech GetRandom() => List[stats.Random.Range(0, List.Count)];

    /// <summary>Adds the techniques a save names to those already learned.</summary>
    public void ParseCombatTechs(string? saveString) => SwitchOn(saveString);

    public void Reset()
    {
        Clear();
        stats.Save(false, true);
    }
}
