using Microsoft.Extensions.Logging;
using Quobble.Game.Core;

namespace Quobble.Game.Platform.Cloud;

/// <summary>Runs are never merged. This decides when the player has to choose between two copies of a slot.</summary>
public sealed class SlotConflicts(Stats stats)
{
    /// <summary>The cloud's copy is newer, different and a live run.</summary>
    public bool TestForSaveConflictPrompt(int slot, SaveTable local, SaveTable cloud)
    {
        if (!TestForTimeStampConflict(slot, local, cloud))
            return false;
        stats.Log.LogDebug("time conflict found");

        if (!local.DiffersFrom(cloud, CloudTables.GetSaveSlotKeys(slot)))
            return false;
        stats.Log.LogDebug("Conflict found!");

        if (cloud.ContainsKey(SaveKeys.InSlot(SaveKeys.STATS_STRING, slot)))
            return SaveSlotInstance.Of(stats, slot, cloud.Text).IsLive;
        stats.Log.LogDebug("Ignoring conflict... cloud save has no Stats String!");
        return false;
    }

    /// <summary>The cloud's copy is newer, or there is no telling.</summary>
    public bool TestForTimeStampConflict(int slot, SaveTable local, SaveTable cloud)
    {
        var key = SaveKeys.InSlot(SaveKeys.TIMESTAMP, slot);
        if (
            !SaveText.TryParse(local.Text(key), out DateTime here)
            || !SaveText.TryParse(cloud.Text(key), out DateTime there)
        )
            return true;
        stats.Log.LogDebug("Timestamps- local: {Local}, cloud: {Cloud}", here, there);
        return there > here;
    }
}
