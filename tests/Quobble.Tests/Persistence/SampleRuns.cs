using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Headless;

namespace Quobble.Tests.Persistence;

internal static class SampleRuns
{
    public static Journey Started(this Journey game)
    {
        game.WaitUntil(() => game.Game.CoreStuff.GameReady);
        return game;
    }

    /// <summary>Saves a campaign that is past its tutorial.</summary>
    public static void Begin(this Stats stats, int slot, string leader, int miles = 120)
    {
        stats.CurrentSaveSlot = slot;
        stats.ResetForNewGame();
        (stats.bTutorial, stats.TutorialState) = (false, 0);
        stats.SetDifficultyMedium();
        stats.NewPlayer(leader);
        stats.distance = miles;
        stats.Save(true, true);
    }

    public static void Open(this Stats stats, int slot)
    {
        stats.CurrentSaveSlot = slot;
        stats.Load();
    }

    /// <summary>A game that finds these entries in its save file.</summary>
    public static Journey Finding(SaveTable entries, string file = "Ostrasave1.txt")
    {
        var game = new Journey();
        File.WriteAllText(Path.Combine(game.Host.DataFolder, file), SaveLine.Serialize(entries, game.Host.Now));
        return game;
    }
}
