using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Platform.Cloud;

/// <summary>Keeps the global progress and the save slots in step with the cloud, on a platform that has one.</summary>
public sealed class CloudSyncManager : GameComponent
{
    /// <summary>Each slot as it was loaded or last pushed.</summary>
    private readonly SaveTable[] settled = [.. Enumerable.Range(0, SaveKeys.SlotCount).Select(_ => new SaveTable())];

    private Routine? testSlotRoutine;

    /// <summary>The platform has cloud saves and the player has not switched them off.</summary>
    public bool IsOn => Platform.HasCloudSaves() && !Stats.IgnoreCloudSave;

    /// <summary>The two copies of a slot on their way from the resume panel to the conflict scene.</summary>
    public (SaveTable Local, SaveTable Cloud)? LatestSync { get; set; }

    /// <summary>Pulls the global progress, merges it into this device's and pushes the result.</summary>
    public IEnumerator<Wait> DoGlobalDataSync()
    {
        SaveTable? cloud = null;
        yield return Wait.For(
            PullGlobalData(
                table => cloud = table,
                reason => Log.LogWarning("pull global data failed: {Reason}", reason)
            )
        );
        if (cloud is null)
        {
            Log.LogWarning("Error pulling save data, not pushing..");
            yield break;
        }

        if (cloud.Count == 0)
            Log.LogInformation("No cloud data found, creating new cloud data!");
        else
            MergeIntoThisDevice(cloud);

        var table = CloudTables.GenerateGlobalSaveData(SaveSystem);
        yield return Wait.For(Push(table, PlatformFacade.GlobalCloudSlot, "Save Global to cloud success!"));
    }

    /// <summary>Gives up waiting for the cloud. Whoever asked hears of a failure.</summary>
    public void StopWaiting()
    {
        Platform.ForceStopCloudPull();
        Platform.ForceStopCloudPush();
    }

    public void NoteLoadedSlots()
    {
        for (var slot = 0; slot < settled.Length; slot++)
            settled[slot] = CloudTables.GenerateLocalSaveSlotData(SaveSystem, slot);
    }

    /// <summary>Saving an option must not put this device's old copy of a slot over a run played elsewhere.</summary>
    public void PushIfChanged(int saveSlot)
    {
        if (IsOn && CloudTables.HasChanged(SaveSystem, saveSlot, settled[saveSlot]))
            PushCloudSaveSlot(saveSlot);
    }

    /// <summary>Does nothing while cloud saves are off.</summary>
    public void PushCloudSaveSlot(int saveSlot)
    {
        if (!IsOn)
            return;
        Log.LogDebug("Push Cloud Save: {Slot}", saveSlot);
        settled[saveSlot] = CloudTables.GenerateLocalSaveSlotData(SaveSystem, saveSlot);
        StartRoutine(Push(settled[saveSlot], saveSlot, "Cloud Save Success!"));
    }

    /// <summary>Makes the slot the current one, marks it as this device's and tests it against the cloud.</summary>
    public void OpenSlot(int slot, SlotTested onComplete)
    {
        Stats.CurrentSaveSlot = slot;
        var device = Platform.GetDeviceID();
        Log.LogDebug("Flagging save slot {Slot} with UDID: {Device}", slot, device);
        SaveSystem.SetString(Stats.SlotKey(SaveKeys.CLOUD_SAVE_UDID), device);
        if (IsOn)
            TestSlotConflict(slot, onComplete);
        else
            onComplete(false, null, null);
    }

    /// <summary>Completes exactly once. A pull that fails or is stopped counts as no conflict.</summary>
    public void TestSlotConflict(int slotIndex, SlotTested onComplete)
    {
        Platform.ForceStopCloudPull();
        testSlotRoutine?.Stop();
        testSlotRoutine = StartRoutine(PullSaveDataOnFileSelect(slotIndex, onComplete));
    }

    private IEnumerator<Wait> PullGlobalData(Action<SaveTable> onSuccess, Action<string> onFailure) =>
        Platform.PullCloudSave(PlatformFacade.GlobalCloudSlot, line => onSuccess(CloudTables.Parse(line)), onFailure);

    private IEnumerator<Wait> PullSaveDataOnFileSelect(int slot, SlotTested onComplete) =>
        Platform.PullCloudSave(
            slot,
            line => CompareWithLocal(slot, CloudTables.Parse(line), onComplete),
            _ =>
            {
                Log.LogWarning("Pull Cloud Save Failed");
                onComplete(false, null, null);
            }
        );

    private void CompareWithLocal(int slot, SaveTable cloud, SlotTested onComplete)
    {
        Log.LogDebug("Pull file success");
        var local = CloudTables.GenerateLocalSaveSlotData(SaveSystem, slot);
        if (new SlotConflicts(Stats).TestForSaveConflictPrompt(slot, local, cloud))
            onComplete(true, local, cloud);
        else
            onComplete(false, null, null);
    }

    private IEnumerator<Wait> Push(SaveTable table, int slot, string successNote) =>
        Platform.PushCloudSave(
            SaveSystem.Serialize(table),
            slot,
            () => Log.LogDebug("{Note}", successNote),
            reason => Log.LogWarning("{Reason}", reason)
        );

    /// <summary>
    /// The game saves its progress from memory, so memory goes into the store before the merge and is read back after
    /// it. Otherwise the next save would undo the merge.
    /// </summary>
    private void MergeIntoThisDevice(SaveTable cloud)
    {
        Log.LogInformation("Cloud data found! Merging..");
        Stats.SaveUnlocks(flush: false);
        Stats.SaveTombstones(flush: false);
        Stats.SavePOI(flush: false);
        Stats.SaveFish(flush: false);
        Stats.SkullInfo.Save(flush: false);

        var merged = CloudMerge.MergeGlobalData(CloudTables.GenerateGlobalSaveData(SaveSystem), cloud);
        foreach (var key in merged.Keys)
            SaveSystem.SetString(key, merged.Text(key));

        Stats.SkullInfo.Load();
        Stats.LoadUnlocksAndFinds();
        Stats.LoadHighScores();
        CoreStuff.achievementSystem.InitializeProgress();
        SaveSystem.Flush(saveToCloud: false);
    }
}
