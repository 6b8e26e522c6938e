/*
 * Copies the player's options between the run record and the store. Loading fills the record's
 * members and has the skulls, grave, unlocks and finds loaded along the way, while each save
 * method writes the member's current value, so the record must be changed first. The social flag
 * and the volumes are the exception: they are passed in and handed back rather than kept in the
 * record here. A save without a flush only reaches the store and waits for a later one.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine;
using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>The player's options. Most stay on the device, so saving them pushes nothing to the cloud.</summary>
public static class SettingSaves
{
    /// <summary>
    /// Valid modes run from 0 to 3.
    /// </summary>
    private const int StickModeCount = 4;

    extension(Stats stats)
    {
        /// <summary>Reads the options, and the progress that outlives runs apart from scores and achievements.</summary>
        public void LoadSettings()
        {
            var store = stats.Store;
            stats.Log.LogDebug("Loading Settings");
            stats.IgnoreCloudSave = store.GetBool(SaveKeys.IGNORECLOUDSAVES);
            stats.SkullInfo.Load();
            stats.LoadGrave();
            stats.LoadUnlocksAndFinds();
            // Without a stored choice the record keeps the value it already has, instead of taking
            // whatever GetBool gives for an absent key.
            if (store.HasKey(SaveKeys.TWITTER))
                stats.Twitter = store.GetBool(SaveKeys.TWITTER);
            stats.MouseOnly = store.GetBool(SaveKeys.MOUSE_ONLY);
            stats.StickMode = KnownStickMode(store.GetInt(SaveKeys.STICK_MODE));
            stats.StickMode2 = KnownStickMode(store.GetInt(SaveKeys.STICK_MODE_2));
            stats.halloween = store.GetBool(SaveKeys.HALLOWEEN);
            stats.PlayedOnce = store.GetBool(SaveKeys.PLAYED_ONCE);
            store.Flush(saveToCloud: false);
        }

        public void SaveTwitter(bool flush) => stats.SaveOption(SaveKeys.TWITTER, stats.Twitter, flush);

        public void SaveCloudSaves(bool flush) =>
            stats.SaveOption(SaveKeys.IGNORECLOUDSAVES, stats.IgnoreCloudSave, flush);

        public void SaveMouseOnly() => stats.SaveOption(SaveKeys.MOUSE_ONLY, stats.MouseOnly, flush: true);

        public void SaveHalloween() => stats.SaveOption(SaveKeys.HALLOWEEN, stats.halloween, flush: true);

        // Both sticks go in before the single flush, so they are written together.
        public void SaveTwinStick()
        {
            stats.Store.SetInt(SaveKeys.STICK_MODE, stats.StickMode);
            stats.Store.SetInt(SaveKeys.STICK_MODE_2, stats.StickMode2);
            stats.Store.Flush(saveToCloud: false);
        }

        public void SavePlayedOnce()
        {
            stats.Store.SetBool(SaveKeys.PLAYED_ONCE, stats.PlayedOnce);
            // Unlike the plain options, this goes to the cloud as well.
            stats.Store.Flush(saveToCloud: true);
        }

        public bool GetSocial() => stats.Store.GetBool(SaveKeys.Social);

        public void SaveSocial(bool social)
        {
            stats.Store.SetBool(SaveKeys.Social, social);
            stats.Store.Flush(saveToCloud: true);
        }

        /// <summary>Applies the stored volumes. A first launch is at full volume; later, a missing one is silent.</summary>
        public Volumes LoadVolume(bool flush)
        {
            var store = stats.Store;
            stats.Log.LogDebug("Loading Volume");
            // The order matters: the levels are taken by index below as music, effects and clicks.
            string[] keys = [SaveKeys.MUSIC_VOLUME, SaveKeys.SFX_VOLUME, SaveKeys.CLICK_VOLUME];
            var someAreAbsent = !keys.All(store.HasKey);
            // The music key alone tells a first launch from a later one. If it is absent, any
            // other absent volume is 1 too; if it is present, an absent effects volume is 0.
            var absent = store.HasKey(SaveKeys.MUSIC_VOLUME) ? 0f : 1f;
            // Keeps each level within 0 to 1, so a stored 1.7 plays as 1.
            var levels = Array.ConvertAll(keys, key => Maths.Clamp01(store.GetFloat(key, absent)));

            var volumes = new Volumes(levels[0], levels[1], levels[2]);
            stats.ApplyVolumes?.Invoke(volumes);
            // When all three keys are present there is no flush, even if the caller asked for one.
            stats.FlushIf(flush && someAreAbsent, saveToCloud: false);
            return volumes;
        }

        // Levels are stored as given; LoadVolume brings them into range.
        public void SaveVolume(float musicVolume, float sfxVolume, float clickVolume, bool flush)
        {
            stats.Store.SetFloat(SaveKeys.MUSIC_VOLUME, musicVolume);
            stats.Store.SetFloat(SaveKeys.SFX_VOLUME, sfxVolume);
            stats.Store.SetFloat(SaveKeys.CLICK_VOLUME, clickVolume);
            stats.FlushIf(flush, saveToCloud: false);
        }

        private void SaveOption(string key, bool value, bool flush)
        {
            stats.Store.SetBool(key, value);
            stats.FlushIf(flush, saveToCloud: false);
        }
    }

    /// <summary>
    /// A stored 3 stays 3, while 4 or -1 falls back to mode 0.
    /// </summary>
    private static int KnownStickMode(int mode) => mode is >= 0 and < StickModeCount ? mode : 0;
}
