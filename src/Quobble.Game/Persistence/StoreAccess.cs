/*
 * Lets one call serve both saving and loading, with bSaving choosing the direction, so a key and
 * its field are paired in a single place. Keys are used exactly as given: for a value that belongs
 * to a slot, the caller passes the result of SlotKey, which follows the current slot. Saving only
 * sets the value in the store, and FlushIf or another flush must follow to write it out.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>Moves one value between a field and the store: into the store when saving, out of it otherwise.</summary>
public static class StoreAccess
{
    extension(Stats stats)
    {
        /// <summary>An absent key reads as null.</summary>
        public void SerializeString(string key, ref string? value, bool bSaving)
        {
            if (bSaving)
                stats.Store.SetString(key, value);
            else
                value = stats.Store.GetString(key);
        }

        // Loading overwrites the field even if the key is absent.
        public void SerializeInt(string key, ref int value, bool bSaving)
        {
            if (bSaving)
                stats.Store.SetInt(key, value);
            else
                value = stats.Store.GetInt(key);
        }

        public void SerializeFloat(string key, ref float value, bool bSaving)
        {
            if (bSaving)
                stats.Store.SetFloat(key, value);
            else
                value = stats.Store.GetFloat(key);
        }

        // The value is narrowed to a float, so digits beyond that precision are lost: 16777217
        // goes in as 16777216.
        public void SerializeDouble(string key, ref double value, bool bSaving)
        {
            if (bSaving)
                stats.Store.SetFloat(key, (float)value);
            else
                value = stats.Store.GetFloat(key);
        }

        public void SerializeBool(string key, ref bool value, bool bSaving)
        {
            if (bSaving)
                stats.Store.SetBool(key, value);
            else
                value = stats.Store.GetBool(key);
        }

        /// <summary>The current slot's variant of a per-slot key.</summary>
        public string SlotKey(string key) => SaveKeys.InSlot(key, stats.currentSaveSlot);

        // Without a flush, saveToCloud has no effect and the changes wait in the store.
        internal void FlushIf(bool flush, bool saveToCloud)
        {
            if (flush)
                stats.Store.Flush(saveToCloud);
        }
    }
}
