using Quobble.Game.Core;
using Quobble.Game.Persistence.Records;
using Quobble.Game.Stories;

namespace Quobble.Game.Persistence;

/// <summary>What outlives a run: unlocks and finds, kept as a digit each, and the last graves.</summary>
public static class ProgressSaves
{
    extension(Stats stats)
    {
        public void SaveUnlocks(bool flush)
        {
            stats.SaveBits(SaveKeys.SKINS, stats.skinUnlocks, flush: false);
            stats.SaveBits(SaveKeys.CARS, stats.carUnlocks, flush);
        }

        public void SaveTombstones(bool flush) => stats.SaveBits(SaveKeys.TOMBSTONE, stats.tombstones, flush);

        public void SavePOI(bool flush) => stats.SaveBits(SaveKeys.POIS, stats.pois, flush);

        public void SaveFish(bool flush) => stats.SaveBits(SaveKeys.FISH_CAUGHT, stats.fishCaught, flush);

        /// <summary>Makes every story unseen again, in memory only.</summary>
        public void ClearPOI() => Array.Clear(stats.pois);

        public void SaveGrave(bool flush)
        {
            stats.Store.SetString(SaveKeys.GRAVE_INFO, RecordFields.Write(fields => Grave(fields, stats)));
            stats.FlushIf(flush, saveToCloud: true);
        }

        /// <summary>Removes the player's grave from the kind of run that is being played.</summary>
        public void ForgetGrave(bool flush)
        {
            if (stats.Endless)
                (stats.EndlessGrave, stats.EndlessGraveDistance) = ("", 0);
            else
                (stats.MyGrave, stats.MyCarup, stats.MyGraveDistance) = ("", "", 0);
            stats.SaveGrave(flush);
        }

        public void LoadGrave() => Grave(RecordFields.Reading(stats.Store.GetString(SaveKeys.GRAVE_INFO)), stats);

        /// <summary>Reads again what outlives runs, once a run read apart has added to it in the store.</summary>
        internal void ReloadProgress()
        {
            stats.SkullInfo.Load();
            stats.LoadGrave();
            stats.LoadUnlocksAndFinds();
            stats.LoadHighScores();
            stats.PlayedOnce = stats.Store.GetBool(SaveKeys.PLAYED_ONCE);
        }

        /// <summary>Reads the five arrays, and stores those that the store does not have yet.</summary>
        internal void LoadUnlocksAndFinds()
        {
            stats.tombstones = stats.LoadBits(SaveKeys.TOMBSTONE, stats.EpitaphCount());
            stats.pois = stats.LoadBits(SaveKeys.POIS, POIinfo.StoryCount(stats.Content));
            stats.skinUnlocks = stats.LoadBits(SaveKeys.SKINS, (int)eSkin.MAX);
            stats.carUnlocks = stats.LoadBits(SaveKeys.CARS, (int)eCar.MAX);
            stats.fishCaught = stats.LoadBits(SaveKeys.FISH_CAUGHT, RunRecord.FishKinds);
        }

        private int EpitaphCount() => stats.Content.Lines("text/epitaphs.txt").Count;

        private void SaveBits(string key, bool[] bits, bool flush)
        {
            stats.Store.SetString(key, string.Concat(bits.Select(bit => bit ? '1' : '0')));
            stats.FlushIf(flush, saveToCloud: true);
        }

        /// <summary>Digits beyond the count, as a later version's save may have, are ignored.</summary>
        private bool[] LoadBits(string key, int count)
        {
            var digits = stats.Store.GetString(key) ?? "";
            bool[] bits = [.. digits.PadRight(count).Take(count).Select(digit => digit == '1')];
            if (digits.Length == 0)
                stats.SaveBits(key, bits, flush: false);
            return bits;
        }
    }

    internal static void Grave(RecordFields fields, RunRecord record)
    {
        fields.Text(ref record.MyGrave);
        fields.Int(ref record.MyGraveDistance);
        fields.Text(ref record.MyCarup);
        fields.Text(ref record.EndlessGrave);
        fields.Int(ref record.EndlessGraveDistance);
    }
}
