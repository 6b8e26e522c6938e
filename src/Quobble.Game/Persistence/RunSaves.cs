/*
 * Passes save requests on to the run's own Stats or to the game's SaveSystem. Whole-run saves also
 * stamp the slot with the platform's time, while raw strings and plain flushes go to
 * game.SaveSystem even when a record is given.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>Keeps what the rules of a run change in the game's store.</summary>
/// <param name="record">The run saved, when it is not the game's own.</param>
internal sealed class RunSaves(QuobbleGame game, Stats? record = null) : IRunSaves
{
    /// <summary>
    /// Looked up at each use, so without a record a replaced game.Stats is followed.
    /// </summary>
    private Stats Run => record ?? game.Stats;

    public void Save(bool flush, bool saveToCloud)
    {
        // The run's text and the timestamp are both written before the flush, so that it can
        // include them.
        Run.Serialize(bSaving: true);
        SaveTimestamp();
        Run.FlushIf(flush, saveToCloud);
    }

    public void SaveTutorialStep()
    {
        Save(flush: false, saveToCloud: true);
        game.SaveSystem.FlushTutorialStep(saveToCloud: true);
    }

    public void SaveEndless(bool flush) => Run.SaveEndless(flush);

    public void SaveUnlocks(bool flush) => Run.SaveUnlocks(flush);

    public void SaveHighScores() => Run.SaveHighScores();

    public string? GetString(string key) => game.SaveSystem.GetString(key);

    public void SetString(string key, string value) => game.SaveSystem.SetString(key, value);

    public void Flush(bool saveToCloud) => game.SaveSystem.Flush(saveToCloud);

    public void InOneWrite(Action action) => game.SaveSystem.InOneWrite(action);

    public void KeepHeldRun() => game.SaveSystem.KeepHeldRun();

    private void SaveTimestamp() => SetString(Run.SlotKey(SaveKeys.TIMESTAMP), game.Platform.GetTimeString());
}
