using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Game.Persistence;
using Quobble.Game.Persistence.Files;

namespace Quobble.Tools.Saves;

/// <summary>Loads the save in a folder and writes it back, changed a little each time, until it is killed.</summary>
internal static class EndlessSaver
{
    public static int Run(string folder)
    {
        var written = 0;
        var start = new DateTime(2031, 3, 14, 12, 0, 0);
        // A few writes share each second, as the game's often do, so that a seal lists lines of the same stamp.
        var store = new SaveSystem(new SystemDisk(), folder, () => start.AddSeconds(written / 4), NullLogger.Instance);
        store.SaveRequested += (line, onSuccess, onFailure, _) =>
        {
            if (store.Files.Write(line) is { } problem)
                onFailure(problem);
            else
                onSuccess();
        };
        store.UpgradeOldSaveFile();
        store.OnLoadSuccess(store.Files.DetermineActiveSaveFile());
        store.FinishLoadChecks();
        Console.WriteLine("saving");
        for (; ; written++)
        {
            store.SetInt("Probe", written);
            store.Flush(saveToCloud: false);
        }
    }
}
