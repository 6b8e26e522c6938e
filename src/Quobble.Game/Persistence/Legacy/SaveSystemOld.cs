/*
 * Keeps one table of settings in memory, loaded by the first call that touches a key. Getters
 * without a default leave the table as it is, while those with one store it when the key is
 * absent. What the setters change stays in memory until Flush writes the whole table. The build
 * and the event handlers need to be set before that first call, since loading an empty table
 * stamps the build, writes the file and raises both events.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Quobble.Game.Persistence.Files;
using Quobble.Game.Platform;

namespace Quobble.Game.Persistence.Legacy;

/// <summary>The store that <see cref="SaveSystem"/> replaced. No save of the game goes through it any more.</summary>
public sealed class SaveSystemOld
{
    public const string PrefsCreationTimestampKey = "Hostlore.PrefsCreatedTimestamp";
    public const string PrefsCreationBuildKey = "Hostlore.PrefsCreatedBuild";
    public const string PrefsModifiedTimestampKey = "Hostlore.PrefsModifiedTimestamp";
    public const string PrefsModifiedBuildKey = "Hostlore.PrefsModifiedBuild";

    private const int AbsentInt = -1;

    private readonly List<IOstrasaveStorage> storageList;
    private readonly DeviceInfo device;
    private readonly Func<DateTime> now;
    private SaveTable? ostrasaveHashtable;
    private bool hashTableChanged;
    private string bundleVersion = "";

    public SaveSystemOld(IDisk disk, string dataFolder, DeviceInfo device, Func<DateTime> now, ILogger log)
    {
        var storage = new LocalStorage(new JsonSerializer(log), disk, Path.Combine(dataFolder, "OstrasaveJson.txt"));
        log.LogInformation("Save File: {Path}", storage.SavePath);
        storageList = [storage];
        this.device = device;
        this.now = now;
    }

    /// <summary>The first use found nothing stored.</summary>
    public event Action? OnInitSaveGame;

    public event Action? OnOstrasaveLoaded;

    /// <summary>Loaded on first use.</summary>
    private SaveTable OstrasaveHashtable => ostrasaveHashtable ?? Load();

    private string FileTime => now().ToFileTime().ToString(CultureInfo.InvariantCulture);

    public void setBundleVersion(string bv) => bundleVersion = bv;

    public bool HasKey(string key) => OstrasaveHashtable.ContainsKey(key);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public string? GetString(string key) => OstrasaveHashtable.Text(key);

    /// <summary>
    /// The cast unboxes, so the stored value must be exactly an int; a float under this key throws
    /// InvalidCastException. An absent key gives -1 and stores nothing.
    /// </summary>
    public int GetInt(string key) => (int)OstrasaveHashtable.GetValueOrDefault(key, AbsentInt);

    public float GetFloat(string key) => (float)OstrasaveHashtable.GetValueOrDefault(key, 0f);

    public bool GetBool(string key) => (bool)OstrasaveHashtable.GetValueOrDefault(key, false);

    /// <summary>Like its siblings, stores the default when the key is absent.</summary>
    public string GetString(string key, string defaultValue) => SaveTable.TextOf(GetOrAdd(key, defaultValue));

    public int GetInt(string key, int defaultValue) => (int)GetOrAdd(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => (float)GetOrAdd(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => (bool)GetOrAdd(key, defaultValue);

    /// <summary>
    /// Marks the table changed even when the key was absent, so the next Flush writes.
    /// </summary>
    public void DeleteKey(string key)
    {
        OstrasaveHashtable.Remove(key);
        hashTableChanged = true;
    }

    /// <summary>
    /// WriteCreationEntries refills the cleared table and flushes it, so the deletion reaches the
    /// storage without a further call to Flush.
    /// </summary>
    public void DeleteAll()
    {
        OstrasaveHashtable.Clear();
        WriteCreationEntries();
    }

    /// <summary>Once anything has changed, every flush writes.</summary>
    public void Flush()
    {
        // A store that has not been used yet returns here without being loaded.
        if (!hashTableChanged)
            return;
        // The stamps are entries of the table itself, so they go in before it is written.
        Set(PrefsModifiedTimestampKey, FileTime);
        Set(PrefsModifiedBuildKey, bundleVersion);
        foreach (var storage in storageList)
            storage.WriteToStorage(OstrasaveHashtable);
    }

    private SaveTable Load()
    {
        // The field has to be set before WriteCreationEntries, whose Set calls go through
        // OstrasaveHashtable: with the field still null they would call Load again without end.
        // Event handlers can use the store for the same reason.
        ostrasaveHashtable = storageList[0].LoadFromStorage();
        // No file and a file without one readable entry both give an empty table, and both count
        // as a new save.
        if (ostrasaveHashtable.Count == 0)
        {
            WriteCreationEntries();
            OnInitSaveGame?.Invoke();
        }
        OnOstrasaveLoaded?.Invoke();
        return ostrasaveHashtable;
    }

    private void WriteCreationEntries()
    {
        Set(PrefsCreationTimestampKey, FileTime);
        Set(PrefsCreationBuildKey, bundleVersion);
        Set("Hostlore.deviceUniqueIdentifier", device.UniqueIdentifier);
        Set("Hostlore.operatingSystem", device.OperatingSystem);
        Set("Hostlore.processorType", device.ProcessorType);
        Set("Hostlore.deviceName", device.Name);
        Set("Hostlore.deviceModel", device.Model);
        Set("Hostlore.processorCount", device.ProcessorCount);
        Set("Hostlore.systemMemorySize", device.SystemMemorySize);
        Set("Hostlore.graphicsMemorySize", device.GraphicsMemorySize);
        Flush();
    }

    private void Set(string key, object value)
    {
        OstrasaveHashtable[key] = value;
        hashTableChanged = true;
    }

    /// <summary>
    /// A value already held is returned whatever its type, and the casts in GetInt, GetFloat and
    /// GetBool throw unless it is exactly theirs.
    /// </summary>
    private object GetOrAdd(string key, object defaultValue)
    {
        if (!HasKey(key))
            Set(key, defaultValue);
        return OstrasaveHashtable[key];
    }
}
