using Quobble.Game.Core;
using Quobble.Game.Persistence;

namespace Quobble.Headless.Saves;

/// <summary>
/// A data folder with two runs, scores, achievements and a grave, in a save and the copy before it. Each attack is
/// made on a copy of it, the game is started there, and what the player then has is held against both copies.
/// </summary>
public sealed class SaveDamageHarness : IDisposable
{
    private const string Told = "Telling the player";
    private readonly DirectoryInfo prepared = Directory.CreateTempSubdirectory("quobble-attacks-");

    private SaveDamageHarness()
    {
        using (var game = new Journey().Started())
            Play(game);
        Newest = HoldingsOf(prepared.FullName, _ => { });
        Older = HoldingsOf(
            prepared.FullName,
            folder => File.Move(SaveAttacks.LastGood(folder), SaveAttacks.First(folder), overwrite: true)
        );
    }

    public Dictionary<string, string> Newest { get; }
    public Dictionary<string, string> Older { get; }

    /// <summary>The save file, and the copy before it, as the attacks find them.</summary>
    public byte[] Line => File.ReadAllBytes(SaveAttacks.First(prepared.FullName));
    public byte[] OlderLine => File.ReadAllBytes(SaveAttacks.LastGood(prepared.FullName));

    public static SaveDamageHarness Prepare() => new();

    public AttackOutcome Run(SaveAttack attack)
    {
        using var game = new Journey();
        var folder = game.Host.DataFolder;
        try
        {
            game.ExpectError("");
            CopyInto(folder);
            attack.Damage?.Invoke(folder);
            game.Started();
            if (attack.WhileSaving is { } meanwhile)
                SaveAfter(game, meanwhile);
            game.Game.SaveSystem.Files.WaitForWrites();
            return Judge(attack, game);
        }
        catch (Exception error)
        {
            return new(attack, Survival.Lost, false, $"the game failed: {error.GetType().Name}: {error.Message}");
        }
        finally
        {
            attack.Afterwards?.Invoke(folder);
        }
    }

    public void Dispose() => prepared.Delete(recursive: true);

    private AttackOutcome Judge(SaveAttack attack, Journey game)
    {
        var held = PlayerHoldings.Of(game.Game);
        var log = game.Host.Log;
        List<string> notices =
        [
            .. log
                .Warnings.Where(line => line.Contains(Told, StringComparison.Ordinal))
                .Select(line => line[(line.IndexOf(Told, StringComparison.Ordinal) + Told.Length + 2)..]),
            .. log.Errors.Where(line => line.Contains("Achievement string", StringComparison.Ordinal)).Take(1),
        ];
        var told = notices.Count > 0;
        var changed = held.Keys.Where(item => held[item] != Newest[item]).ToList();
        var lost = changed.Where(item => held[item] != Older[item]).ToList();
        var survival =
            changed.Count == 0 ? Survival.Intact
            : lost.Count == 0 ? Survival.RolledBack
            : Survival.Lost;
        var folder = game.Host.DataFolder;
        var halfFile = new[] { SaveAttacks.First(folder), SaveAttacks.LastGood(folder) }.Any(file =>
            File.Exists(file + ".new")
        );
        var detail = string.Join(
            "; ",
            [
                .. changed.Select(item => lost.Contains(item) ? $"{item} lost" : $"{item} older"),
                .. halfFile ? ["a half file was left"] : Array.Empty<string>(),
            ]
        );
        return new(attack, halfFile ? Survival.Lost : survival, told && !halfFile, detail) { Notices = notices };
    }

    /// <summary>Makes a change and saves it, with the folder as the attack leaves it.</summary>
    private static void SaveAfter(Journey game, Action<string> meanwhile)
    {
        var store = game.Game.SaveSystem;
        store.Files.WaitForWrites();
        meanwhile(game.Host.DataFolder);
        store.SetString("Probe", "changed");
        store.Flush(saveToCloud: false);
        store.Files.WaitForWrites();
        game.Step(2);
    }

    private Dictionary<string, string> HoldingsOf(string from, Action<string> arrange)
    {
        using var game = new Journey();
        CopyInto(game.Host.DataFolder, from);
        arrange(game.Host.DataFolder);
        return PlayerHoldings.Of(game.Started().Game);
    }

    private void CopyInto(string folder, string? from = null)
    {
        foreach (var file in Directory.EnumerateFiles(from ?? prepared.FullName))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Two runs, scores, achievements and a grave; the last save changes a run and some achievements.</summary>
    private void Play(Journey game)
    {
        var (stats, core) = (game.Game.Stats, game.Game.CoreStuff);
        stats.Begin(0, "Ann", 120);
        stats.Begin(1, "Bo", 200);
        stats.NewHighScore("Ann", 700, stats.NormalNames, stats.NormalScores);
        stats.NewHighScore("Cy", 300, stats.EndlessHighNames, stats.EndlessHighScores);
        (stats.MyGrave, stats.MyGraveDistance, stats.MyCarup) = ("Ann", 40, "Radio");
        stats.SaveGrave(flush: true);
        core.IncrementAchievement(EAchievementNames.ACH_Fording);
        // A save that waits behind another gives way to the next, and the copy before the last save is to hold all this.
        game.Game.SaveSystem.Files.WaitForWrites();

        stats.CurrentSaveSlot = 1;
        stats.Load();
        stats.distance = 260;
        core.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        core.IncrementAchievement(EAchievementNames.ACH_Fording);
        stats.Save(flush: true, saveToCloud: false);
        game.Game.SaveSystem.Files.WaitForWrites();
        foreach (var file in Directory.EnumerateFiles(game.Host.DataFolder, "Ostrasave*"))
            File.Copy(file, Path.Combine(prepared.FullName, Path.GetFileName(file)));
    }
}
