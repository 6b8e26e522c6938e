using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Persistence.Records;

namespace Quobble.Game.Persistence;

/// <summary>Writes, reads and deletes the run in a save slot.</summary>
public static class SlotSaves
{
    private const int Version = 1;
    private const int LastOldLandmark = 20;

    extension(Stats stats)
    {
        /// <summary>Loads the current slot and everything global. A corrupt run is left unread.</summary>
        public void Load()
        {
            stats.Log.LogDebug("Loading");
            stats.MoveSlotlessRunIntoFirstSlot();
            stats.ForgetLastRun();

            var slot = stats.PreviewSlot(stats.currentSaveSlot);
            if (slot.HasRun)
                stats.Serialize(bSaving: false);
            stats.LoadUDIDs();
            stats.LoadSettings();
            stats.LoadHighScores();
            if (!slot.bLastLoadFailed)
                stats.LoadEndless();
            stats.LoadTimestamp();
            // A job's fight may be resumed before any stop is shown, and settles its pay in the market.
            stats.Market.Load();
        }

        /// <summary>Goes on with a loaded run: in the fight it was saved in, or else on the road.</summary>
        public void ResumeRun()
        {
            if (string.IsNullOrEmpty(stats.CurrentCombat))
                stats.Flow.Transition(SceneNames.Road, bImmediate: false);
            else
                stats.LaunchCombat(stats.CurrentCombat);
        }

        public SaveSlotInstance PreviewSlot(int slot) => SaveSlotInstance.Of(stats, slot, stats.Store.GetString);

        /// <summary>Writes the run into the current slot's text, or reads it from there.</summary>
        public void Serialize(bool bSaving)
        {
            if (bSaving)
                stats.Store.SetInt(SaveKeys.VERSION, Version);
            stats.SerializeBool(SaveKeys.NOT_CLEARED, ref stats.NotCleared, bSaving);
            stats.Log.LogDebug(
                "Serailizing full stats string for slot {Slot} with saving {Saving}",
                stats.currentSaveSlot,
                bSaving
            );
            if (bSaving)
                stats.WriteRun();
            else
                stats.ReadRun();
        }

        /// <summary>
        /// Writes the party as it now stands, and the rest of the run as the fight under way found it: a restart goes
        /// back into the fight from its start, so what was picked up, spent or taken in it before is fought for again.
        /// </summary>
        public void SaveParty()
        {
            stats.Store.WriteThroughHold(
                stats.SlotKey(SaveKeys.STATS_STRING),
                held => RunLayout.WithParty(held, stats)
            );
            stats.Save(true, true);
        }

        /// <summary>
        /// Keeps the tutorial's drive from the disk from its first hour until it is over, since a restart in it drives
        /// it again from where it set off.
        /// </summary>
        public void HoldTheDrive() => stats.Store.HoldRun();

        /// <summary>A step of the drive on the way writes its state alone, with the run as the drive set off.</summary>
        public void SaveDriveStep()
        {
            stats.Store.WriteThroughHold(
                stats.SlotKey(SaveKeys.STATS_STRING),
                held => RunLayout.WithTutorial(held, stats)
            );
            stats.SaveTutorialStep();
        }

        public void SaveEndless(bool flush)
        {
            var text = RecordFields.Write(fields => RunLayout.Endless(fields, stats));
            stats.Store.SetString(stats.SlotKey(SaveKeys.ENDLESS_PROGRESS), text);
            stats.FlushIf(flush, saveToCloud: true);
        }

        public void LoadEndless()
        {
            if (stats.Store.GetString(stats.SlotKey(SaveKeys.ENDLESS_PROGRESS)) is not { } text)
                return;
            RunLayout.Endless(RecordFields.Reading(text), stats);
            stats.EndlessModifiers.Load();
        }

        public void LoadTimestamp() =>
            stats.LatestTimestamp = stats.Store.GetString(stats.SlotKey(SaveKeys.TIMESTAMP)) ?? stats.LatestTimestamp;

        public void LoadUDIDs() =>
            stats.UDIDs = [
                .. Enumerable
                    .Range(0, SaveKeys.SlotCount)
                    .Select(slot => stats.Store.GetString(SaveKeys.InSlot(SaveKeys.CLOUD_SAVE_UDID, slot))),
            ];

        public bool HasSavegame() =>
            stats.Store.GetInt(SaveKeys.VERSION) != 0 && stats.Store.GetBool(SaveKeys.NOT_CLEARED);

        public void ClearTravelUpgrades(bool flush)
        {
            stats.Store.SetString(stats.SlotKey(SaveKeys.TRAVEL_UPGRADES), "");
            stats.Store.SetString(stats.SlotKey(SaveKeys.TRAVEL_ENDLESS), "");
            stats.FlushIf(flush, saveToCloud: true);
        }

        /// <summary>Does not flush. The slot's market, modifiers, time stamp and device stay.</summary>
        public void DeleteSave(int saveSlot)
        {
            stats.Store.DeleteKey(SaveKeys.InSlot(SaveKeys.STATS_STRING, saveSlot));
            stats.Store.DeleteKey(SaveKeys.InSlot(SaveKeys.ENDLESS_PROGRESS, saveSlot));
            stats.Store.DeleteKey(SaveKeys.InSlot(SaveKeys.TRAVEL_ENDLESS, saveSlot));
            stats.Store.DeleteKey(SaveKeys.InSlot(SaveKeys.TRAVEL_UPGRADES, saveSlot));
        }

        /// <summary>Puts a campaign that was saved with only a distance on the map, along the main road.</summary>
        public void ParseOldSaveToNewMapData()
        {
            if (stats.Flow.Road is null)
            {
                stats.Log.LogError("Cannot convert before GPS is created");
                return;
            }
            if (stats.Endless)
            {
                stats.Log.LogError("Cannot convert Endless");
                return;
            }

            if (stats.bTutorial)
                (stats.currentDestination, stats.currentStretchMiles) = (0, 0);
            else
                stats.RetraceMainRoad();
            stats.carType = eCar.StationWagon;
            stats.skinType = eSkin.WhiteMale;
            stats.UpgradeSaveSlot = -1;
        }

        /// <summary>Clears whatever a slot's texts might not overwrite.</summary>
        internal void ForgetLastRun()
        {
            stats.ClearCarriedOverState();
            stats.Endless = false;
            Array.Fill(stats.EndlessDeaths, RunRecord.NoDeath);
            stats.EndlessModifiers.Clear();
            stats.UpgradeSaveSlot = -1;
        }

        /// <summary>Versions without slots kept their one run under the bare keys.</summary>
        internal void MoveSlotlessRunIntoFirstSlot()
        {
            stats.MoveIntoFirstSlot(SaveKeys.STATS_STRING);
            stats.MoveIntoFirstSlot(SaveKeys.ENDLESS_PROGRESS);
        }

        private void WriteRun()
        {
            var techniques = stats.CombatTraining.GetSaveString();
            var text = RecordFields.Write(fields => RunLayout.Run(fields, stats, ref techniques));
            stats.Store.SetString(stats.SlotKey(SaveKeys.STATS_STRING), text);
        }

        private void ReadRun()
        {
            var fields = RecordFields.Reading(stats.Store.GetString(stats.SlotKey(SaveKeys.STATS_STRING)));
            var techniques = "";
            stats.ResetParty();
            RunLayout.Run(fields, stats, ref techniques);
            stats.CombatTraining.ParseCombatTechs(techniques);
            if (fields.Count <= RunLayout.FieldsBeforeTheMap)
                stats.UpgradeSaveSlot = stats.currentSaveSlot;
        }

        private void MoveIntoFirstSlot(string key)
        {
            if (stats.Store.GetString(key) is not { } text)
                return;
            stats.Store.SetString(SaveKeys.InSlot(key, 0), text);
            stats.Store.DeleteKey(key);
        }

        private void RetraceMainRoad()
        {
            int MilesTo(int id) => stats.GetLandmark(id)?.Location ?? 0;

            stats.visitedLandmarks = [0];
            for (var id = 1; id <= LastOldLandmark; id++)
            {
                if (stats.distance < MilesTo(id))
                {
                    (stats.currentDestination, stats.currentStretchMiles) = (id, stats.distance - MilesTo(id - 1));
                    return;
                }
                stats.visitedLandmarks.Add(id);
            }
        }
    }
}
