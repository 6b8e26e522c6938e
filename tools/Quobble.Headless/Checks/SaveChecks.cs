using Quobble.Game;
using Quobble.Game.Persistence;

namespace Quobble.Headless.Checks;

/// <summary>Finds out whether what is on the disk would survive a power cut now, without disturbing the game.</summary>
public static class SaveChecks
{
    private const float SecondsPlayedOn = 2;

    extension(Journey journey)
    {
        /// <summary>Starts a second game on a copy of the data folder, and goes back into each run that it finds there.</summary>
        /// <returns>The number of such runs.</returns>
        public int CheckSaves()
        {
            try
            {
                var live = journey.LiveSlots();
                live.ForEach(slot => journey.Resume(slot));
                return live.Count;
            }
            catch (Exception error)
            {
                throw journey.Failure($"The save no longer loads: {SeedRunner.Describe(error)}\n");
            }
        }

        private List<int> LiveSlots()
        {
            using var copy = journey.OnCopyOfData();
            copy.WaitUntilReady();
            if (Directory.EnumerateFiles(copy.Host.DataFolder, "*.damaged").Any())
                throw copy.Failure("The save file was set aside as damaged.");
            return [.. Enumerable.Range(0, SaveKeys.SlotCount).Where(slot => copy.Game.Stats.PreviewSlot(slot).IsLive)];
        }

        private void Resume(int slot)
        {
            using var copy = journey.OnCopyOfData();
            copy.ResumeSlot(slot);
            copy.Wait(SecondsPlayedOn);
        }

        private Journey OnCopyOfData()
        {
            var copy = new Journey(journey.Host.Seed, content: journey.Host.Content);
            // A save still being written is not yet on the disk, and copying it would get in its way.
            journey.Game.SaveSystem.Files.WaitForWrites();
            foreach (var file in Directory.EnumerateFiles(journey.Host.DataFolder))
                File.Copy(file, Path.Combine(copy.Host.DataFolder, Path.GetFileName(file)));
            return copy;
        }
    }
}
