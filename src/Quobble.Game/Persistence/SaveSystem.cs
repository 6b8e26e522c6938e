using Microsoft.Extensions.Logging;
using Quobble.Game.Persistence.Files;

namespace Quobble.Game.Persistence;

/// <summary>
/// The one table through which everything that outlives the process passes. Changes stay in memory until
/// <see cref="Flush"/>. Asking for or storing another kind than a key holds is an <see cref="InvalidCastException"/>.
/// </summary>
public sealed class SaveSystem(IDisk disk, string dataFolder, Func<DateTime> now, ILogger log)
{
    private readonly SaveTable table = [];
    private bool bUpgradedOnce;
    private SaveTable? pendingMerge;

    public event SaveRequest? SaveRequested;

    /// <summary>True while the tutorial is being played, when nothing may reach the disk.</summary>
    public Func<bool> InTutorial { get; set; } = () => false;

    /// <summary>The local time that saves are stamped with.</summary>
    public DateTime Now => now();

    public SaveFiles Files { get; } = new(disk, dataFolder, log);

    /// <summary>The table holds something that the disk does not.</summary>
    public bool hashTableChanged { get; private set; }

    public bool HasKey(string key) => table.ContainsKey(key);

    public void SetString(string key, string? value) => Set(key, SaveText.OneLine(value ?? ""));

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public string? GetString(string key) => table.Text(key);

    public int GetInt(string key) => Get<int>(key);

    public float GetFloat(string key) => Get<float>(key);

    public bool GetBool(string key) => Get<bool>(key);

    /// <summary>Like its siblings, stores the default when the key is absent.</summary>
    public string GetString(string key, string defaultValue) =>
        GetString(key) ?? GetOrAdd(key, SaveText.OneLine(defaultValue));

    public int GetInt(string key, int defaultValue) => GetOrAdd(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => GetOrAdd(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => GetOrAdd(key, defaultValue);

    public void DeleteKey(string key)
    {
        table.Remove(key);
        hashTableChanged = true;
    }

    public void DeleteAll()
    {
        table.Clear();
        hashTableChanged = true;
    }

    /// <summary>Forgets the table, leaving the disk as it is.</summary>
    public void WipeSaveData() => table.Clear();

    public void ResetSave()
    {
        WipeSaveData();
        Flush(saveToCloud: true);
    }

    public void Flush(bool saveToCloud)
    {
        if (InTutorial())
        {
            log.LogDebug("Ignoring save call, still in tutorial");
            return;
        }
        if (!hashTableChanged || SaveRequested is null)
            return;

        // Cleared first, because a failure may be reported before the request returns.
        hashTableChanged = false;
        SaveRequested(Serialize(), static () => { }, OnIOFailure, saveToCloud);
    }

    public string Serialize() => Serialize(table);

    public string Serialize(SaveTable hashTable) => SaveLine.Serialize(hashTable, Now);

    /// <summary>Reads a loaded line over the table. Null stands for no save.</summary>
    public void OnLoadSuccess(string? input)
    {
        SaveLine.Deserialize(input, table, log);
        hashTableChanged |= Files.NeedsRewrite;
    }

    /// <summary>
    /// Imports an older save, once. One that has slots goes into the table, where the current file then overrides it;
    /// one from before there were slots waits for <see cref="TakePendingMerge"/>.
    /// </summary>
    public void UpgradeOldSaveFile()
    {
        if (bUpgradedOnce)
            return;
        bUpgradedOnce = true;
        if (new OldSaveFinder(disk, dataFolder, log).Take() is not { } line)
            return;

        SaveLine.Deserialize(line, table, log);
        hashTableChanged = true;
        if (HasKey(SaveKeys.InSlot(SaveKeys.STATS_STRING, 0)))
            return;

        pendingMerge = new SaveTable(table);
        table.Clear();
        log.LogInformation("Cached off old data pending merge.");
    }

    /// <summary>Hands over, once, the single-slot save that the import found.</summary>
    internal SaveTable? TakePendingMerge()
    {
        var old = pendingMerge;
        pendingMerge = null;
        return old;
    }

    /// <summary>Waits for the writes under way, and tells of a failure that no save routine is left to report.</summary>
    public void FinishWrites()
    {
        if (Files.Report(Files.WaitForWrites()) is { } problem)
            OnIOFailure(problem);
    }

    private void OnIOFailure(string failureReason)
    {
        log.LogError("IO Failure: {Reason}", failureReason);
        hashTableChanged = true;
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var stored) && value.Equals((T)stored))
            return;
        table[key] = value;
        hashTableChanged = true;
    }

    private T Get<T>(string key)
        where T : struct => table.TryGetValue(key, out var stored) ? (T)stored : default;

    private T GetOrAdd<T>(string key, T defaultValue)
        where T : IEquatable<T>
    {
        if (!HasKey(key))
            Set(key, defaultValue);
        return (T)table[key];
    }
}
