/*
 * Supplies Stats with the save, flow and road interfaces it calls, and answers them from memory so
 * tests can run the rules alone. Saves are counted, messages, scenes and achievements are listed
 * in the order they come, strings go into Store, and landmark questions are passed on to Position.
 * Calls with empty bodies leave no trace for a test to check.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Headless;

namespace Quobble.Tests.Core;

/// <summary>A run with no game around it, which notes what its rules ask of the outside.</summary>
internal sealed class RunRig : IRunSaves, IGameFlow, IRoad
{
    public RunRig(int seed = 1)
    {
        // Log and the lists already exist here, because property initialisers run before the
        // constructor's body.
        Stats = new Stats(HeadlessHost.SharedContent, new RandomSource(seed), Log) { Saves = this, Flow = this };
        // The order gives the seats: Ann leads from seat 0 and Bo has seat 1, as the tests'
        // messages expect.
        foreach (var name in (string[])["Ann", "Bo", "Cy", "Di", "Ed"])
            Stats.NewPlayer(name);
        (Stats.difficulty, Stats.food, Stats.fuel, Stats.time) = (1, 500, 10, 12);
        Position = new RoadPosition(Stats);
        Stats.Unlocks.Popup += Banners.Add;
    }

    public Stats Stats { get; }
    public RoadPosition Position { get; }
    public RecordingLog Log { get; } = new();
    public Dictionary<string, string> Store { get; } = [];
    public List<EAchievementNames> Achievements { get; } = [];
    public List<Enum> Banners { get; } = [];
    public List<string> Messages { get; } = [];
    public List<string> Scenes { get; } = [];
    /// <summary>
    /// Counts each Save, flushed or not, while Writes leaves out the unflushed ones and includes
    /// calls to Flush.
    /// </summary>
    public int RunSaves { get; private set; }

    /// <summary>Saves that asked to reach the disk.</summary>
    public int Writes { get; private set; }
    public int MoveSpeed { get; set; } = 45;
    public bool InFight { get; set; }
    public string convGoTo { get; set; } = "";

    public SavedTarget EncounterTarget { get; set; }
    public SavedTarget? Sacrifice { get; set; }
    public IRoad Road => this;
    public bool HasMessages => false;

    /// <summary>
    /// Gives nothing when the name finds no part, so theory rows can pass null for a car without
    /// one.
    /// </summary>
    public void Fit(string? partName)
    {
        if (Stats.GetCarUpgrade(partName) is { } part)
            Stats.GiveCarUpgrade(part);
    }

    public void Save(bool flush, bool saveToCloud)
    {
        RunSaves++;
        Writes += flush ? 1 : 0;
    }

    public void SaveTutorialStep() => Save(flush: true, saveToCloud: true);

    public void SaveEndless(bool flush) { }

    public void SaveUnlocks(bool flush) { }

    public void SaveHighScores() { }

    public string? GetString(string key) => Store.GetValueOrDefault(key);

    public void SetString(string key, string value) => Store[key] = value;

    public void Flush(bool saveToCloud) => Writes++;

    /// <summary>However many times the action asks for a write, it makes one, if any.</summary>
    public void InOneWrite(Action action)
    {
        var before = Writes;
        action();
        // With 4 writes before, an action that makes 3 more ends at 5, and one that makes none
        // stays at 4.
        Writes = Math.Min(Writes, before + 1);
    }

    public void KeepHeldRun() { }

    public void IncrementAchievement(EAchievementNames achievement) => Achievements.Add(achievement);

    public void MenuMessagePopup(string message) => Messages.Add(message);

    public void Transition(string level, bool bImmediate) => Scenes.Add(level);

    public void ClearRunState() { }

    public Landmark? GetLandmark(eLandmark id) => Position.GetLandmark(id);

    public Landmark TouchingLandmark() => Position.TouchingLandmark();

    public bool JustOutsideLandmark() => Position.JustOutsideLandmark();

    public void Movement() { }
}
