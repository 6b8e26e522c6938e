namespace Quobble.Game.Core;

/// <summary>The endless modifiers, and which of them the run in this slot was started with.</summary>
public sealed class EndlessModifiers(Stats stats)
    : PerkList<Modifier>(stats.Content.Table<Modifier[]>("data/modifiers.yaml"))
{
    private string Key => FormattableString.Invariant($"Modifiers{stats.currentSaveSlot}");

    public Modifier? FindModifier(string name) => Find(name);

    public bool CheckModifierOn(string name) => Find(name) is { bOn: true };

    public void Save(bool flush)
    {
        stats.Saves.SetString(Key, GetSaveString());
        if (flush)
            stats.Saves.Flush(true);
    }

    public void Load()
    {
        Clear();
        SwitchOn(stats.Saves.GetString(Key));
    }

    public void Reset()
    {
        Clear();
        Save(false);
    }
}
