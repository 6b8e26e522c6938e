namespace Quobble.Game.Core;

/// <summary>Where the rules of a run keep what they have changed.</summary>
public interface IRunSaves
{
    void Save(bool flush, bool saveToCloud);

    /// <summary>Saves the run and writes it, in the tutorial too, where only its resumable steps are written.</summary>
    void SaveTutorialStep();
    void SaveEndless(bool flush);
    void SaveUnlocks(bool flush);
    void SaveHighScores();
    string? GetString(string key);
    void SetString(string key, string value);
    void Flush(bool saveToCloud);

    /// <summary>Runs rules that each flush what they change, and writes all of it once, as they end.</summary>
    void InOneWrite(Action action);

    /// <summary>The fight or encounter under way is behind the party: the next write takes what it changed along.</summary>
    void KeepHeldRun();
}
