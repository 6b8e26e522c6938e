/*
 * Checks the save data that outlives a single run: progress, graves, options, high scores and the
 * import of an older save. Most tests write a save, restart the game as if it had crashed and read
 * the values through a new Stats object, so nothing can pass from memory alone. The last one
 * damages a well-filled save in thousands of ways and asks only that the game starts and opens
 * every slot.
 */
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Platform.Scores;
using Quobble.Headless;

namespace Quobble.Tests.Persistence;

public sealed class GlobalSaveTests
{
    [Fact]
    public void ProgressScoresGravesAndOptionsSurviveARestart()
    {
        using var game = new Journey().Started();
        var stats = game.Game.Stats;
        // The last entries are set where possible, since a record cut short by one would lose them
        // first.
        stats.tombstones[^1] = stats.pois[^1] = stats.fishCaught[20] = stats.skinUnlocks[16] = true;
        (stats.MyGrave, stats.MyGraveDistance, stats.EndlessGraveDistance) = ("Here lies~Ann", 40, 900);
        (stats.Twitter, stats.StickMode2) = (false, 3);
        stats.SaveTombstones(false);
        stats.SavePOI(false);
        stats.SaveFish(false);
        stats.SaveUnlocks(false);
        stats.SaveGrave(false);
        stats.SaveTwitter(false);
        stats.SaveTwinStick();
        stats.NewHighScore("A~nn", 700, stats.HardNames, stats.HardScores);

        using var again = game.Restart(crash: true).Started();
        var read = again.Game.Stats;
        Assert.True(read.tombstones[^1] && read.pois[^1] && read.fishCaught[20] && read.skinUnlocks[16]);
        // The tilde separates fields in these records, so one typed into a grave or a name comes
        // back as a hyphen and can't shift the fields after it.
        Assert.Equal(("Here lies-Ann", 40, 900), (read.MyGrave, read.MyGraveDistance, read.EndlessGraveDistance));
        Assert.Equal((false, 3), (read.Twitter, read.StickMode2));
        // The table has ten places, each closed by a tilde: the new score and nine zeros.
        Assert.Equal("700~0~0~0~0~0~0~0~0~0~", read.Store.GetString("HardScores"));
        Assert.Equal(["A-nn", " "], read.GetScoreTable(true, Difficulties.Difficult).Names[..2]);
    }

    [Fact]
    public void DamagedRecordsTakeTheirDefaultsAndSpareTheirNeighbours()
    {
        using var game = SampleRuns
            .Finding(
                new()
                {
                    ["Cars"] = "1100001111",
                    ["GraveInfo"] = "Ann~far~Radio~",
                    ["EasyNames"] = string.Concat(Enumerable.Repeat("Bo~", 12)),
                    ["EasyScores"] = "x~9~8~7~6~5~4~3~2~1~1~1~",
                    ["MusicVolume"] = 0.5f,
                    ["StickMode"] = 77,
                }
            )
            .Started();
        var stats = game.Game.Stats;

        // The record has ten digits for six cars. The first six, 110000, are used and the surplus
        // ones unlock nothing.
        Assert.Equal([true, true, false, false, false, false], stats.carUnlocks);
        Assert.StartsWith("11", stats.Store.GetString("Cars"));
        Assert.Equal(new string('0', 17), stats.Store.GetString("Skins"));
        // The unreadable distance becomes 0, while the text before it and the part after it are
        // kept.
        Assert.Equal(("Ann", 0, "Radio"), (stats.MyGrave, stats.MyGraveDistance, stats.MyCarup));
        // The x counts as 0 and the 9 keeps its place, so one bad score doesn't move the others.
        Assert.Equal([0, 9], stats.EasyScores[..2]);
        Assert.Equal(new Volumes(0.5f, 0, 0), stats.LoadVolume(false));
        Assert.Equal(0, stats.StickMode);
        // A has an unreadable score, the blank name has 0 and C has no score at all, so only B
        // with 5 is left.
        Assert.Equal([new HighScoreInfo("B", 5)], ScoreSaves.DeserializeScoreStrings("A~B~ ~C~", "x~5~0~"));
    }

    [Theory]
    [InlineData("False~", true, true)]
    [InlineData("True~", true, false)]
    [InlineData("False~", false, false)]
    public void ASaveFromBeforeSlotsIsMergedAndItsCampaignTakesAFreeSlot(string endless, bool hasRun, bool imported)
    {
        var old = new SaveTable
        {
            ["EndlessProgress"] = endless,
            ["AchievementsOffline"] = "0.5;0.1",
            ["Tombstone"] = "011",
        };
        // Keeps the first 86 fields of the sample run and closes the last with a tilde, which
        // gives a shorter record for the import to read.
        if (hasRun)
            old["StatsString"] = string.Join('~', SampleRuns.FullRun.Split('~')[..86]) + "~";
        using var game = SampleRuns.Finding(new() { ["StatsString0"] = SampleRuns.FullRun, ["Tombstone"] = "1" });
        // The old save must lie in the folder before Started is called, so that the game finds it
        // when it loads.
        File.WriteAllText(Path.Combine(game.Host.DataFolder, "Ostrasave.txt"), SaveLine.Serialize(old, game.Host.Now));

        // Starting, crashing and starting again shows that the merge reached the disk and holds on
        // a second start.
        using var again = game.Started().Restart(crash: true).Started();
        var (stats, core) = (again.Game.Stats, again.Game.CoreStuff);
        stats.Open(1);

        // The current save has 1 and the old one 011; a stone found in either counts, which gives
        // 1, 1, 1, 0.
        Assert.Equal([true, true, true, false], stats.tombstones[..4]);
        Assert.Equal(15, core.GetAchievementProgress(EAchievementNames.ACH_GraveRobber));
        Assert.Equal(50, core.GetAchievementProgress(EAchievementNames.ACH_Zombicide));
        // Slot 0 is taken, so an imported campaign lands in slot 1. An old save whose endless flag
        // is True, or one without a run, imports none and leaves -1.
        Assert.Equal((imported, imported ? 1 : -1), (stats.Store.HasKey("StatsString1"), stats.UpgradeSaveSlot));
    }

    [Fact]
    public void ThousandsOfTruncatedAndMutatedSavesAllStartAndLoad()
    {
        const int Cases = 2000;
        var intact = WellUsedSave();

        // Each case has its own game and folder, so they can run side by side. The case number
        // seeds the damage, so a failing save can be made again.
        Parallel.For(
            0,
            Cases,
            seed =>
            {
                using var game = new Journey();
                game.ExpectError("");
                File.WriteAllText(game.Game.SaveSystem.Files.FirstFile, Damage(intact, new Random(seed)));
                game.Started();
                // There is nothing to compare: a case passes when starting and opening each slot
                // throws nothing.
                for (var slot = 0; slot < SaveKeys.SlotCount; slot++)
                    game.Game.Stats.Open(slot);
            }
        );
    }

    private static string WellUsedSave()
    {
        using var game = SampleRuns
            .Finding(new() { ["StatsString0"] = SampleRuns.FullRun, ["EndlessProgress0"] = SampleRuns.FullEndless })
            .Started();
        var stats = game.Game.Stats;
        stats.Begin(1, "Ann");
        stats.SaveGrave(false);
        stats.SaveTwinStick();
        stats.SaveHalloween();
        stats.SkullInfo.Save(false);
        stats.NewHighScore("Ann", 700, stats.EasyNames, stats.EasyScores);
        // The saves may still be on their way to the disk, so the file is read only after the
        // writes are done.
        stats.Store.Files.WaitForWrites();
        return File.ReadAllText(stats.Store.Files.FirstFile);
    }

    private static string Damage(string line, Random random)
    {
        string[] junk =
        [
            "",
            "~",
            ",",
            ";",
            " ; ",
            " : ",
            "x",
            "-",
            "9",
            "99999999999",
            "\n",
            "\0",
            " : System.Int32 ; ",
        ];
        // One case in four is cut off. The kept length is always less than the full one, so at
        // least one character is lost, and it can be zero.
        if (random.Next(4) == 0)
            return line[..random.Next(line.Length)];
        for (var cuts = random.Next(1, 12); cuts > 0; cuts--)
        {
            // The position stays at least four characters from the end, so removing up to two
            // never runs past it. The line must be longer than three characters, and each edit may
            // shorten it by up to two.
            var at = random.Next(line.Length - 3);
            line = line.Remove(at, random.Next(3)).Insert(at, junk[random.Next(junk.Length)]);
        }
        return line;
    }
}
