using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>Keeps what the rules of a run change in the game's store.</summary>
internal sealed class RunSaves(QuobbleGame game) : IRunSaves
{
    public void Save(bool flush, bool saveToCloud)
    {
        game.Stats.Serialize(bSaving: true);
        SaveTimestamp();
        game.Stats.FlushIf(flush, saveToCloud);
    }

    public void SaveTutorialStep()
    {
        Save(flush: false, saveToCloud: true);
        game.SaveSystem.FlushTutorialStep(saveToCloud: true);
    }

    public void SaveEndless(bool flush) => game.Stats.SaveEndless(flush);

    public void SaveUnlocks(bool flush) => game.Stats.SaveUnlocks(flush);

    public void SaveHighScores() => game.Stats.SaveHighScores();

    public string? GetString(string key) => game.SaveSystem.GetString(key);

    public void SetString(string key, string value) => game.SaveSystem.SetString(key, value);

    public void Flush(bool saveToCloud) => game.SaveSystem.Flush(saveToCloud);

    public void KeepHeldRun() => game.SaveSystem.KeepHeldRun();

    private void SaveTimestamp() => SetString(game.Stats.SlotKey(SaveKeys.TIMESTAMP), game.Platform.GetTimeString());
}
