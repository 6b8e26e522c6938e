using Microsoft.Extensions.Logging;
using Quobble.Game.Persistence.Files;

namespace Quobble.Game.Persistence;

/// <summary>
/// The one table through which everything that outlives the process passes. Changes stay in memory until
/// <see cref="Flush"/>, and what a frame flushes goes out as it ends (<see cref="InOneFrame"/>). Asking for or storing
/// another kind than a key holds is an <see cref="InvalidCastException"/>.
/// </summary>
public sealed class SaveSystem(IDisk disk, string dataFolder, Func<DateTime> now, ILogger log)
{
    private const int LineRoomToSpare = 256;

    private readonly SaveTable table = [];
    private readonly SaveTable lastGoodCopy = [];
    private bool bUpgradedOnce;
    private SaveTable? pendingMerge;
    private bool foundDamage;
    private string? writeTrouble;
    private int holds;
    private bool? heldFlush;
    private bool heldFlushIsTutorialStep;
    private SaveTable? runHeldFrom;
    private int lastLineLength;
    private bool inFrame;
    private bool? frameFlush;
    private SaveFiles? files;

    public event SaveRequest? SaveRequested;

    /// <summary>True while the tutorial is being played, when nothing but its own steps may reach the disk.</summary>
    public Func<bool> InTutorial { get; set; } = () => false;

    /// <summary>The local time that saves are stamped with.</summary>
    public DateTime Now => now();

    /// <summary>Whoever waits for its writes, or reads it back, finds the line that the frame under way holds written.</summary>
    public SaveFiles Files => files ??= new(disk, dataFolder, log, beforeWaiting: WriteTheFrameSoFar);

    /// <summary>What the player is to be told about the save.</summary>
    public SaveNotices Notices { get; } = new(log);

    /// <summary>The copy on disk before the one that was loaded; empty when there is none to mend from.</summary>
    public IReadOnlyDictionary<string, object> LastGoodCopy => lastGoodCopy;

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

    /// <summary>
    /// Runs an action whose rules each flush what they change, and writes all of it once, as the action ends, so that
    /// a crash finds the whole action or none of it.
    /// </summary>
    public void InOneWrite(Action action)
    {
        holds++;
        try
        {
            action();
        }
        finally
        {
            holds--;
        }
        if (holds > 0 || heldFlush is not { } saveToCloud)
            return;
        var tutorialStep = heldFlushIsTutorialStep;
        (heldFlush, heldFlushIsTutorialStep) = (null, false);
        Flush(saveToCloud, tutorialStep);
    }

    /// <summary>
    /// Runs a frame, whose rules may each flush what they change, and writes all of it as one line once the frame is
    /// over, scene loads and all, so that the disk only ever holds a state that a frame ended in. A flush passes the
    /// tutorial's gate or not as it is asked for, since the frame may still begin or end the tutorial after it. A frame
    /// that breaks off never ended, and writes nothing.
    /// </summary>
    public void InOneFrame(Action step)
    {
        inFrame = true;
        try
        {
            step();
        }
        catch
        {
            (inFrame, frameFlush) = (false, null);
            throw;
        }
        inFrame = false;
        WriteTheFrameSoFar();
    }

    /// <summary>Writes now what the frame under way has flushed, for whatever must find it on the disk.</summary>
    private void WriteTheFrameSoFar()
    {
        if (frameFlush is not { } saveToCloud)
            return;
        frameFlush = null;
        Write(saveToCloud);
    }

    /// <summary>
    /// Keeps what the rules change in the run and its stop's market from the disk until <see cref="KeepHeldRun"/>, so
    /// that a flush for something else (an option, an achievement's unlock) in the middle of a fight or a close
    /// encounter writes the run as it stood before it. The table holds the changes all the while, so they read as made.
    /// </summary>
    public void HoldRun()
    {
        if (runHeldFrom is not null)
            return;
        runHeldFrom = [];
        foreach (var (key, value) in table)
            if (SaveKeys.BelongsToRun(key))
                runHeldFrom[key] = value;
    }

    /// <summary>
    /// Changes a key of the run that is held, so that the next flush writes what a restart is not to undo (a life lost
    /// in the middle of a fight), while the rest of what the action under way changed stays held. Nothing is held
    /// outside fights and encounters, and then the flush writes the run as it is anyway.
    /// </summary>
    public void WriteThroughHold(string key, Func<string, string> change)
    {
        if (runHeldFrom?.Text(key) is not { } held)
            return;
        runHeldFrom[key] = SaveText.OneLine(change(held));
        hashTableChanged = true;
    }

    /// <summary>The action under way is over: the next flush writes the run as it now is.</summary>
    public void KeepHeldRun()
    {
        if (runHeldFrom is null)
            return;
        runHeldFrom = null;
        hashTableChanged = true;
    }

    /// <summary>An action left unfinished takes its changes to the run with it, as a restart would.</summary>
    public void DropHeldRun()
    {
        if (runHeldFrom is not { } before)
            return;
        runHeldFrom = null;
        foreach (var key in RunKeysIn(table))
            table.Remove(key);
        foreach (var (key, value) in before)
            table[key] = value;
    }

    public void Flush(bool saveToCloud) => Flush(saveToCloud, tutorialStep: false);

    /// <summary>
    /// A step of the tutorial that the slot resumes from is written as it is taken, so that a restart goes on from its
    /// stage rather than losing the new run; every other write waits until the tutorial is over.
    /// </summary>
    public void FlushTutorialStep(bool saveToCloud) => Flush(saveToCloud, tutorialStep: true);

    private void Flush(bool saveToCloud, bool tutorialStep)
    {
        if (holds > 0)
        {
            heldFlush = heldFlush == true || saveToCloud;
            heldFlushIsTutorialStep |= tutorialStep;
            return;
        }
        if (!tutorialStep && InTutorial())
        {
            log.LogDebug("Ignoring save call, still in tutorial");
            return;
        }
        if (!hashTableChanged || SaveRequested is null)
            return;
        if (inFrame)
            frameFlush = frameFlush == true || saveToCloud;
        else
            Write(saveToCloud);
    }

    private void Write(bool saveToCloud)
    {
        if (!hashTableChanged || SaveRequested is null)
            return;
        // Cleared first, because a failure may be reported before the request returns.
        hashTableChanged = false;
        SaveRequested(Serialize(), OnSaveSuccess, OnIOFailure, saveToCloud);
    }

    /// <summary>What a flush writes now: while the run is held, its keys as they were when the hold began.</summary>
    public string Serialize() => Serialize(runHeldFrom is null ? table : WithHeldRun());

    public string Serialize(SaveTable hashTable)
    {
        // Each line is about as long as the one before: a little room to spare builds it in one piece.
        var line = SaveLine.Serialize(hashTable, Now, lastLineLength + LineRoomToSpare);
        lastLineLength = line.Length;
        return line;
    }

    /// <summary>Reads a loaded line over the table. Null stands for no save.</summary>
    public void OnLoadSuccess(string? input)
    {
        var damagedPieces = SaveLine.Deserialize(input, table, log) + DropGarbledKeys();
        lastGoodCopy.Clear();
        SaveLine.Deserialize(Files.BackupLine, lastGoodCopy);
        foundDamage = Files.RolledBack || Files.ReadWhatWasLeft || damagedPieces > 0;
        if (Files.RolledBack)
            Notices.Tell(SaveWords.RolledBack);
        else if (Files.ReadWhatWasLeft)
            Notices.Tell(SaveWords.KeptWhatCouldBeRead);
        else if (Files.TookSecondFile)
            Notices.Tell(SaveWords.TookNewerFile);
        if (damagedPieces > 0)
            MendPiecesFromLastGoodCopy();
        hashTableChanged |= Files.NeedsRewrite || damagedPieces > 0;
    }

    /// <summary>
    /// Puts the keys back as the last good copy has them, or removes those it lacks, after a part of the save that
    /// holds them was found damaged.
    /// </summary>
    public void TakeFromLastGoodCopy(IEnumerable<string> keys)
    {
        foundDamage = true;
        foreach (var key in keys)
        {
            if (lastGoodCopy.TryGetValue(key, out var value))
                table[key] = value;
            else
                table.Remove(key);
        }
        hashTableChanged = true;
    }

    /// <summary>Notes damage that was found in what was loaded, so that it never becomes the last good copy.</summary>
    public void NoteDamage() => foundDamage = true;

    /// <summary>Once what was loaded has been looked over, a sound file 1 may become the last good copy.</summary>
    public void FinishLoadChecks()
    {
        if (!foundDamage)
            Files.Trust();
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

    /// <summary>
    /// Waits for the writes under way, the frame's own among them, and tells of a failure that no save routine is left
    /// to report.
    /// </summary>
    public void FinishWrites()
    {
        if (Files.Report(Files.WaitForWrites()) is { } problem)
            OnIOFailure(problem);
    }

    private SaveTable WithHeldRun()
    {
        var written = new SaveTable(table);
        foreach (var key in RunKeysIn(table))
            written.Remove(key);
        foreach (var (key, value) in runHeldFrom!)
            written[key] = value;
        return written;
    }

    private static List<string> RunKeysIn(SaveTable from) => [.. from.Keys.Where(SaveKeys.BelongsToRun)];

    /// <summary>A key with a damaged letter holds a value that nothing reads, in place of the one that the game needs.</summary>
    private int DropGarbledKeys()
    {
        var garbled = table.Keys.Where(key => SaveKeys.GarbledFrom(key, table) is not null).ToList();
        foreach (var key in garbled)
        {
            log.LogWarning("Skipping the damaged save key {Key}", key);
            table.Remove(key);
        }
        return garbled.Count;
    }

    /// <summary>A line whose piece cannot be read lost the keys it held; the last good copy may still have them.</summary>
    private void MendPiecesFromLastGoodCopy()
    {
        var missing = lastGoodCopy.Keys.Where(key => !table.ContainsKey(key)).ToList();
        foreach (var key in missing)
            table[key] = lastGoodCopy[key];
        log.LogWarning("Took {Count} damaged save entries from the last good copy", missing.Count);
        if (missing.Count > 0)
            Notices.Tell(SaveWords.RolledBack);
        else if (!Files.ReadWhatWasLeft)
            Notices.Tell(SaveWords.PartLost);
    }

    private void OnSaveSuccess()
    {
        if (writeTrouble is null)
            return;
        log.LogInformation("Saving works again");
        Notices.Forget(writeTrouble);
        writeTrouble = null;
    }

    private void OnIOFailure(string failureReason)
    {
        log.LogError("IO Failure: {Reason}", failureReason);
        hashTableChanged = true;
        if (writeTrouble is not null)
            return;
        writeTrouble = SaveWords.NotSaving(Files.WhyNotSaved ?? SaveWords.UnknownTrouble);
        Notices.Tell(writeTrouble);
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
