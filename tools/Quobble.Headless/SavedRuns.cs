using Quobble.Game.Core;
using Quobble.Game.Persistence;

namespace Quobble.Headless;

/// <summary>Runs put straight into the save, for a test that starts from them rather than playing up to them.</summary>
public static class SavedRuns
{
    /// <summary>Once the save has been read and looked over.</summary>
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
}
