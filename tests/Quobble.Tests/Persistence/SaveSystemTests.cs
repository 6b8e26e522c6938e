/*
 * Tests the save store and its files on a disk in memory: the line format, the choice between
 * files, recovery from damage, and when a flush really writes. Open builds a SaveSystem over a
 * disk and loads it as a start of the game would, so opening the same disk again shows what a
 * restart finds. Saved opens, sets n and flushes. Two calls with different numbers leave the
 * second in file 1 and the first in its .good copy, and many tests begin from that state. The
 * clock stands still at Noon, so lines differ by their content and seldom by their stamp.
 */
using CsCheck;
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Game.Persistence;
using Quobble.Game.Persistence.Files;
using Quobble.Headless;

namespace Quobble.Tests.Persistence;

public sealed class SaveSystemTests
{
    private static readonly DateTime Noon = new(2031, 3, 14, 12, 0, 0);

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with an empty disk.
    /// </summary>
    private readonly MemoryDisk disk = new();

    /// <summary>
    /// The store's other files are named after this one: .new while writing, .good for the copy
    /// before, .seal for the seals and .damaged for a line set aside.
    /// </summary>
    private static string File1 => Path.Combine("data", "Ostrasave1.txt");
    private static string File2 => Path.Combine("data", "Ostrasave2.txt");

    /// <summary>
    /// Pins the exact bytes of a line. Entries keep the order in which they were set, floats are
    /// rounded to seven digits, separators inside a text get a backslash, and the carriage return
    /// and line feed are dropped, so that a save stays on one line.
    /// </summary>
    [Fact]
    public void WritesOneLineThatNamesEachValuesType()
    {
        var store = Open(disk);
        store.SetInt("Version", 1);
        store.SetBool("Halloween", false);
        store.SetFloat("Big", 12345678f);
        store.SetString("a:b", "c;d\r\ne");
        store.Flush(false);

        Assert.Equal(
            "03/14/2031 12:00:00 ; Version : 1 : System.Int32 ; Halloween : False : System.Boolean"
                + @" ; Big : 1.234568E+07 : System.Single ; a\:b : c\;de : System.String ; SAVEFILEEND1234"
                + "\n",
            disk.Files[File1]
        );
    }

    /// <summary>
    /// Random texts of up to eight characters are drawn from the separators, the space, the
    /// backslash and one plain letter, so that escapes meet each other and the ends of a value. One
    /// such text is used as a key's value next to another, which shows a value that runs into its
    /// neighbour.
    /// </summary>
    [Fact]
    public void AnyTextOfSeparatorsSurvivesTheLine() =>
        Gen.String[Gen.Char[@" :;\a"], 0, 8]
            .Array[2]
            .Sample(texts =>
            {
                var written = new SaveTable { ["first"] = texts[0], ["second"] = texts[1] };
                var read = new SaveTable();
                SaveLine.Deserialize(SaveLine.Serialize(written, Noon), read);
                Assert.Equal(written, read);
            });

    [Fact]
    public void OnlyRealChangesAreWrittenAndNotDuringTheTutorial()
    {
        var store = Saved(disk, 5);
        // Setting the value that is already there and reading an absent key without a default must
        // both leave the store unchanged.
        store.SetInt("n", 5);
        Assert.Equal(0, store.GetInt("absent"));
        Assert.False(store.hashTableChanged);
        // A key keeps the type it was first given, and setting it as another type throws.
        Assert.Throws<InvalidCastException>(() => store.SetString("n", "5"));

        // Reading with a default stores that default, so this is a change, and the last assertion
        // finds the 7 on the disk.
        Assert.Equal(7, store.GetInt("absent", 7));
        store.InTutorial = () => true;
        store.Flush(false);
        Assert.False(Open(disk).HasKey("absent"));

        store.InTutorial = () => false;
        store.Flush(false);
        Assert.Equal(7, Open(disk).GetInt("absent"));
    }

    /// <summary>
    /// An ordinary flush is held back in the tutorial and FlushTutorialStep is not. Once a step is
    /// written, it takes the whole table along, so the option set earlier arrives with it.
    /// </summary>
    [Fact]
    public void InTheTutorialOnlyItsStepsReachTheDiskWithAllThatWaited()
    {
        var store = Saved(disk, 5);
        store.InTutorial = () => true;
        store.SetInt("option", 1);
        store.Flush(false);
        Assert.False(Open(disk).HasKey("option"));

        // Flushes inside InOneWrite wait until the action ends, so the state 8 is not on the disk
        // within it, even though a tutorial step was asked for.
        store.InOneWrite(() =>
        {
            store.SetInt("state", 8);
            store.FlushTutorialStep(false);
            store.Flush(false);
            Assert.False(Open(disk).HasKey("state"));
        });
        Assert.Equal((1, 8), (Open(disk).GetInt("option"), Open(disk).GetInt("state")));

        store.SetInt("state", 10);
        // Only an ordinary flush was asked for this time, so grouping it in one write does not
        // carry it past the tutorial's gate.
        store.InOneWrite(() => store.Flush(false));
        Assert.Equal(8, Open(disk).GetInt("state"));
    }

    /// <summary>
    /// The dropped entries are, in turn, a text that is no number, a type the store does not know,
    /// a NaN, two well-formed entries that are refused under their keys, and an entry without a
    /// type. None of them stops the entries after it from being read.
    /// </summary>
    [Fact]
    public void DamagedEntriesAreSkippedAndTheLaterOfTwoWins()
    {
        var table = new SaveTable();
        SaveLine.Deserialize(
            "a : x : System.Int32 ; b : 1 : System.Int64 ; c : NaN : System.Single ; MusicVolume : 1 : System.Int32"
                + " ; Skins : 11 : System.Int32 ; d : 1 ; e : 1 : System.Int32 ; e : 2 : System.Int32",
            table
        );
        Assert.Equal(new SaveTable { ["e"] = 2 }, table);
    }

    [Theory]
    [InlineData("n : 1 : System.Int32", 0)]
    [InlineData("n : 1", 1)]
    [InlineData("n", 1)]
    public void OnlyDamageIsWarnedOf(string entry, int warnings)
    {
        var log = new RecordingLog();
        SaveLine.Deserialize($"03/14/2031 12:00:00 ; {entry} ; SAVEFILEEND1234", [], log);
        Assert.Equal(warnings, log.Warnings.Count);
    }

    /// <summary>
    /// Each round lets one more disk operation succeed before the failure, and the loop ends when
    /// the flush gets through with operations to spare. With FailAfter at 2, two operations pass
    /// and the third throws, leaving it at -1. A negative count never fails again, so the retry
    /// needs no reset.
    /// </summary>
    [Fact]
    public void WhicheverFileOperationFailsTheOldStateLoadsAndTheNextFlushRetries()
    {
        var failures = 0;
        for (; ; failures++)
        {
            var failing = new MemoryDisk();
            var store = Saved(failing, 1);
            failing.FailAfter = failures;
            store.SetInt("n", 2);
            store.Flush(false);
            if (failing.FailAfter >= 0)
                break;

            // The files are copied before they are opened, so that loading cannot alter the disk
            // on which the retry is made.
            Assert.Equal(1, Open(new MemoryDisk { Files = new(failing.Files) }).GetInt("n"));
            Assert.DoesNotContain(File1 + ".new", failing.Files.Keys);
            store.Flush(false);
            Assert.Equal(2, Open(failing).GetInt("n"));
        }
        // Guards the loop itself: at least three points of failure must have been tried before a
        // flush went through.
        Assert.True(failures >= 3);
    }

    /// <summary>
    /// A write cut off anywhere, the seals' included, leaves file 1 sound and the copy before it able to stand in for
    /// it. Every write here has the same stamp, as writes within one second do.
    /// </summary>
    [Fact]
    public void AWriteCutOffAnywhereLeavesBothCopiesSound()
    {
        // The rounds are counted as in the test above, but the state before the flush has 2 in
        // file 1 and 1 in the copy, so both can be checked.
        for (var failures = 0; ; failures++)
        {
            var failing = new MemoryDisk();
            Saved(failing, 1).SetInt("n", 2);
            var store = Saved(failing, 2);
            failing.FailAfter = failures;
            store.SetInt("n", 3);
            store.Flush(false);
            if (failing.FailAfter >= 0)
                break;

            var found = new MemoryDisk { Files = new(failing.Files) };
            var reopened = Open(found);
            // An unfinished save must look like no save at all: the old value loads and the player
            // is told nothing.
            Assert.Equal((2, null), (reopened.GetInt("n"), reopened.Notices.Take()));
            // Dropping the last three characters breaks the closing marker, which is how these
            // tests spoil a whole line. The copy must then stand in.
            found.Files[File1] = found.Files[File1][..^3];
            Assert.Equal(SaveWords.RolledBack, Open(found).Notices.Take());
        }
    }

    /// <summary>An older version keeps no seals: it copies file 1 to the last good file and writes a line of its own.</summary>
    [Fact]
    public void TheCopyThatAnOlderVersionMadeStillStandsInForADamagedSave()
    {
        Saved(disk, 1).SetInt("n", 2);
        Saved(disk, 2);
        disk.Files[File1 + ".good"] = disk.Files[File1];
        // The line of the older version is both newer than the seal and cut short, so it is its
        // missing end that gives it away, not the seal.
        disk.Files[File1] = Line(Noon.AddMinutes(1), 3)[..^3];

        var store = Open(disk);

        Assert.Equal((2, SaveWords.RolledBack), (store.GetInt("n"), store.Notices.Take()));
    }

    /// <summary>
    /// Every line here has the same stamp, as lines written within one second do. An older version writes through the
    /// last good file, so what it writes is taken as it is; a value changed in place, with the copy beside it as the
    /// game left it, is damage.
    /// </summary>
    [Theory]
    [InlineData("an older version writes once", 3, null, false)]
    [InlineData("an older version writes twice", 4, null, false)]
    [InlineData("a byte of the sealed value flips", 1, SaveWords.RolledBack, true)]
    [InlineData("a byte of the sealed value flips, no copy", 3, SaveWords.KeptWhatCouldBeRead, true)]
    [InlineData("after a roll back, an older version writes once", 3, null, false)]
    [InlineData("after a roll back, a byte of the sealed value flips", 1, SaveWords.RolledBack, true)]
    public void OnlyTheLinesASealListsAreJudgedByIt(string what, int read, string? notice, bool setAside)
    {
        // Leaves 2 in file 1 and 1 in the copy, both listed in the seal. The branch for a roll
        // back rebuilds the same values, but under a seal that lists only the newest line.
        Saved(disk, 1).SetInt("n", 2);
        Saved(disk, 2);
        if (what.StartsWith("after a roll back", StringComparison.Ordinal))
            WriteAfterARollBack(2);
        switch (what)
        {
            case "an older version writes once":
            case "after a roll back, an older version writes once":
                WriteAsAnOlderVersion(3);
                break;
            case "an older version writes twice":
                WriteAsAnOlderVersion(3);
                WriteAsAnOlderVersion(4);
                break;
            default:
                // Without the copy there is nothing to go back to, so the changed 3 is kept and
                // the notice says so. With it, the 1 is read.
                if (what.EndsWith("no copy", StringComparison.Ordinal))
                    disk.Files.Remove(File1 + ".good");
                disk.Files[File1] = disk.Files[File1].Replace("n : 2", "n : 3", StringComparison.Ordinal);
                break;
        }

        var store = Open(disk);

        Assert.Equal(
            (read, notice, setAside),
            (store.GetInt("n"), store.Notices.Take(), disk.Files.ContainsKey(File1 + ".damaged"))
        );
    }

    /// <summary>
    /// A seal may itself be cut off while it is written. Each length from nothing to the whole seal
    /// is tried, and an entry that is only partly there must not count as evidence against a sound
    /// line.
    /// </summary>
    [Fact]
    public void ASealCutShortAnywhereNeverCallsItsLineDamaged()
    {
        var line = Line(Noon, 1);
        var seal = SaveSeal.Entry(line) + "\n" + SaveSeal.Entry(Line(Noon, 2)) + "\n";
        for (var length = 0; length <= seal.Length; length++)
            Assert.NotEqual(SaveSeal.Verdict.Damaged, SaveSeal.Judge(line, seal[..length]));
    }

    /// <summary>
    /// The three rows are an empty file, a line without its whole closing marker, and a complete
    /// line whose stamp is no date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("03/14/2031 12:00:00 ; n : 2 : System.Int32 ; SAVEFI")]
    [InlineData("yesterday ; n : 2 : System.Int32 ; SAVEFILEEND1234")]
    public void TheLastGoodFileStandsInForADamagedOneWhichIsSetAside(string damaged)
    {
        Saved(disk, 1);
        Saved(disk, 2);
        disk.Files[File1] = damaged;

        Assert.Equal(1, Open(disk).GetInt("n"));
        Open(disk).Flush(false);

        Assert.Equal(damaged, disk.Files[File1 + ".damaged"]);
        // The flush after the recovery writes the good line back to file 1. The disk's text ends
        // in a line break that Line does not add, hence the trimming.
        Assert.Equal(Line(Noon, 1), disk.Files[File1].TrimEnd());
    }

    /// <summary>
    /// The rows damage a separator inside the entry, its key, its type name and the separator
    /// before it. The value itself is intact in each, so the loss shows only in the framing.
    /// </summary>
    [Theory]
    [InlineData("Version : 7 : System.Int32", "Version ! 7 : System.Int32")]
    [InlineData("Version : 7 : System.Int32", "Versiom : 7 : System.Int32")]
    [InlineData("Version : 7 : System.Int32", "Version : 7 : System.Int33")]
    [InlineData(" ; Version : 7", " ? Version : 7")]
    public void AnEntryWithADamagedByteInItsFramingIsTakenFromTheLastGoodCopy(string intact, string damaged)
    {
        // Three saves are made so that the last good copy already has the Version, with n at 1,
        // when file 1 is damaged.
        var store = Saved(disk, 1);
        store.SetInt("Version", 7);
        store.Flush(false);
        store.SetInt("n", 2);
        store.Flush(false);
        Assert.Contains(intact, disk.Files[File1]);
        disk.Files[File1] = disk.Files[File1].Replace(intact, damaged, StringComparison.Ordinal);

        var read = Open(disk);
        read.Flush(false);

        Assert.Equal(7, read.GetInt("Version"));
        // Taking n from either copy is fine, 1 or 2, and only a 0 would mean that it was lost.
        Assert.NotEqual(0, read.GetInt("n"));
        // The next save copies the file before it, and must not carry the damaged line into the
        // last good copy.
        Assert.DoesNotContain(damaged, disk.Files[File1 + ".good"]);
    }

    /// <summary>
    /// On equal stamps file 1 wins. A damaged file 1 gives way to an intact file 2 even when that
    /// is older, as in the row with -1. When both are cut, file 1 is read for what it still holds.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 1)]
    [InlineData(1, true, true, 2)]
    [InlineData(1, true, false, 1)]
    [InlineData(-1, false, true, 2)]
    [InlineData(1, false, false, 1)]
    public void FileTwoIsReadOnlyWhenIntactAndNewer(int secondsLater, bool firstIntact, bool secondIntact, int expected)
    {
        disk.Files[File1] = Line(Noon, 1)[..^(firstIntact ? 0 : 3)];
        disk.Files[File2] = Line(Noon.AddSeconds(secondsLater), 2)[..^(secondIntact ? 0 : 3)];

        Assert.Equal(expected, Open(disk).GetInt("n"));
        Assert.True(disk.Files.ContainsKey(File2));
    }

    /// <summary>A file 2 stamped ahead of the clock, as one from another time zone is, must not win every start.</summary>
    [Fact]
    public void AFileTwoThatWasTakenIsReadOnceAndWhatIsPlayedAfterItIsKept()
    {
        disk.Files[File1] = Line(Noon, 1);
        // The store's clock stands at Noon, so the save made below is stamped a day earlier than
        // this file. If file 2 stayed in place, its 2 would win again at the next start and the 3
        // would be lost.
        disk.Files[File2] = Line(Noon.AddDays(1), 2);
        var store = Open(disk);
        Assert.Equal((2, SaveWords.TookNewerFile), (store.GetInt("n"), store.Notices.Take()));
        store.SetInt("n", 3);
        store.Flush(false);

        var again = Open(disk);

        Assert.Equal((3, null), (again.GetInt("n"), again.Notices.Take()));
        Assert.Equal(Line(Noon.AddDays(1), 2), disk.Files[File2 + ".bak"]);
    }

    /// <summary>
    /// Both saves have n, and the current edition's 2 wins, while the run that only the other save
    /// has is added. The second Open reads from the disk, which proves that the import was written
    /// and not just held in memory.
    /// </summary>
    [Fact]
    public void TheOtherEditionsSaveIsImportedUnderTheCurrentOneAndReachesTheDisk()
    {
        const string Folder = "Quobble Brimhollow";
        var theirs = Path.Combine("Quobble", "Ostrasave2.txt");
        disk.Files[theirs] = SaveLine.Serialize(new() { ["StatsString0"] = "run", ["n"] = 1 }, Noon);
        disk.Files[Path.Combine(Folder, "Ostrasave1.txt")] = Line(Noon, 2);

        Open(disk, Folder).Flush(false);
        var store = Open(disk, Folder);

        Assert.Equal(("run", 2), (store.GetString("StatsString0"), store.GetInt("n")));
        Assert.False(disk.Files.ContainsKey(theirs));
        Assert.True(disk.Files.ContainsKey(Path.Combine(Folder, "Ostrasave2.txt.bak")));
    }

    [Fact]
    public void TheRealDiskGetsUtf8WithoutAMarkInAFolderMadeOnDemand()
    {
        var root = Directory.CreateTempSubdirectory("quobble");
        var folder = Path.Combine(root.FullName, "new");
        var store = Open(new SystemDisk(), folder);
        store.SetString("name", "Zoë");
        store.Flush(false);

        // A line begins with its stamp, so the first byte is the 0 of the month. A byte order mark
        // would stand before it.
        Assert.Equal((byte)'0', File.ReadAllBytes(store.Files.FirstFile)[0]);
        Assert.Equal("Zoë", Open(new SystemDisk(), folder).GetString("name"));
        root.Delete(recursive: true);
    }

    /// <summary>
    /// With no delimiter the texts are compared character by character: 0101 and 11 give 1101. With
    /// one they are compared field by field, a field that is no number on either side becomes 0, a
    /// missing field takes the other's value, and null counts as empty.
    /// </summary>
    [Theory]
    [InlineData("0101", "11", "", "1101")]
    [InlineData("", "", "", "")]
    [InlineData("1;x;0.5", "12;y", ";", "12;0;0.5")]
    [InlineData(null, "3;4", ";", "3;4")]
    public void MergingKeepsTheLargerAtEachPosition(string? first, string second, string delimiter, string expected) =>
        Assert.Equal(expected, SaveMerge.MergeStringsFavorLargest(first, second, delimiter));

    /// <summary>
    /// The first five numbers are merged by the larger one, and the last field digit by digit, so
    /// 0110 and 1001 give 1111 and nothing earned on either side is lost.
    /// </summary>
    [Fact]
    public void MergingSkullsKeepsProgressAndEverythingEarned() =>
        Assert.Equal("3,5,0,2,4,1111", SaveMerge.MergeSkullInfo("1,5,0,2,0,0110", "3,1,0,0,4,1001"));

    [Fact]
    public void PerSlotKeysAreMappedOncePerSlot()
    {
        var map = SaveKeys.MapKeys(NullLogger.Instance);

        // Eight keys for each of four slots and 30 others make 62, so a new key has to be counted
        // here.
        Assert.Equal(8 * 4 + 30, map.Count);
        Assert.Equal(ReconcileBehaviour.Prompt, map["StatsString3"]);
        Assert.Equal(ReconcileBehaviour.Never, map["TimeStamp0"]);
    }

    /// <summary>
    /// The closed gate stops the first write before it touches the disk. Once it opens, reading has
    /// to wait for both writes, or it would find nothing or the first line.
    /// </summary>
    [Fact]
    public void WritesUnderWayKeepTheirOrderAndTheNextReadWaitsForThem()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new MemoryDisk { Gate = gate };
        var files = new SaveFiles(slow, "data", NullLogger.Instance);

        var first = files.StartWriting(Line(Noon, 1));
        files.StartWriting(Line(Noon, 2));
        Assert.False(first.IsCompleted);
        Assert.Empty(slow.Files);

        gate.Set();
        Assert.Equal(Line(Noon, 2), files.DetermineActiveSaveFile());
    }

    /// <summary>
    /// Nine saves are asked for while a slow disk is busy with the first. A crash at any moment finds the save before the
    /// one under way, and the save under way after the first is the newest: a crash never loses more than that write.
    /// A save that gave way answers with the one that took its place, once that is written.
    /// </summary>
    [Fact]
    public void ASaveWaitingForTheDiskGivesWayToTheNewest()
    {
        var memory = new MemoryDisk();
        using var slow = new TurnstileDisk(memory, File1);
        var files = new SaveFiles(slow, "data", NullLogger.Instance);
        var asked = Enumerable.Range(1, 9).Select(n => Line(Noon, n)).ToList();

        List<Task<Exception?>> answers = [files.StartWriting(asked[0])];
        // The first write must be under way before the others are asked for, since a save that is
        // still waiting could be replaced itself.
        var held = slow.NextHeld(answers[0]);
        answers.AddRange(asked.Skip(1).Select(files.StartWriting));
        List<(string? Found, string? UnderWay, int Answered)> moments = [];
        for (; held is not null; held = slow.NextHeld(answers[^1]))
        {
            // Looks at the disk as a crash at this moment would leave it, while the write is held.
            var found = new SaveFiles(slow.Taken(), "data", NullLogger.Instance).DetermineActiveSaveFile();
            moments.Add((found, held.TrimEnd(), answers.Count(answer => answer.IsCompleted)));
            slow.LetOneThrough();
        }

        // Nine saves make only two writes. During the first there is nothing to find and no
        // answer; during the second the first line is found, and only its own save is answered.
        // The seven between them never reach the disk.
        Assert.Equal([(null, asked[0], 0), (asked[0], asked[^1], 1)], moments);
        Assert.Null(files.WaitForWrites());
        Assert.All(answers, answer => Assert.Null(answer.Result));
        var after = new SaveFiles(memory, "data", NullLogger.Instance);
        Assert.Equal((asked[^1], false), (after.DetermineActiveSaveFile(), after.RolledBack));
        // The copy holds the first line, since the saves that gave way were never in file 1 to be
        // copied.
        Assert.Equal(asked[0], memory.Files[File1 + ".good"].TrimEnd());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldRunReachesTheDiskOnlyOnceItIsKept(bool kept)
    {
        var store = Open(disk);
        store.SetString("StatsString1", "before");
        store.Flush(false);
        // From here on, changes to the run's keys, its market included, stay in memory. Reading
        // the store gives the new values while the disk keeps those from before the hold.
        store.HoldRun();
        store.SetString("StatsString1", "during");
        store.SetString("MarketSupplyAndValue1", "new stop");
        // What outlives the run, an option say, is written as ever.
        store.SetInt("n", 2);
        store.Flush(false);

        var written = Open(disk);
        Assert.Equal(
            ("before", false, 2),
            (written.GetString("StatsString1"), written.HasKey("MarketSupplyAndValue1"), written.GetInt("n"))
        );
        Assert.Equal("during", store.GetString("StatsString1"));

        // Keeping makes the held changes ready for the next flush. Dropping puts the store back to
        // the values from before the hold, so a key that was first set during it disappears.
        if (kept)
            store.KeepHeldRun();
        else
            store.DropHeldRun();
        store.Flush(false);
        var after = Open(disk);
        Assert.Equal(
            kept ? ("during", "new stop") : ("before", null),
            (after.GetString("StatsString1"), after.GetString("MarketSupplyAndValue1"))
        );
        Assert.Equal(after.GetString("StatsString1"), store.GetString("StatsString1"));
    }

    /// <summary>A change written through the hold is on the disk at once, and stays whether the rest is kept or not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeWrittenThroughAHeldRunOutlastsTheHold(bool kept)
    {
        var store = Open(disk);
        store.SetString("StatsString1", "launched");
        store.Flush(false);
        store.HoldRun();
        store.SetString("StatsString1", "launched, a box, a life");
        // The function gets the held text, not the one in memory, so only the lost life is added
        // to "launched". The box stays out of the file until the hold is kept.
        store.WriteThroughHold("StatsString1", held => held + ", a life");
        store.Flush(false);
        Assert.Equal("launched, a life", Open(disk).GetString("StatsString1"));

        if (kept)
            store.KeepHeldRun();
        else
            store.DropHeldRun();
        store.Flush(false);
        Assert.Equal(kept ? "launched, a box, a life" : "launched, a life", Open(disk).GetString("StatsString1"));
    }

    /// <summary>
    /// What a frame flushes goes out as one line once the frame is over, holding the table as it stands then, and
    /// asking for the cloud if any of its flushes did; a frame whose flushes found nothing changed writes nothing.
    /// </summary>
    [Fact]
    public void AFrameWritesAllThatItFlushesInOneLineAsItEnds()
    {
        var store = Saved(disk, 1);
        List<bool> lines = [];
        // This handler runs beside the one that Open attached, which does the writing, and records
        // one item for each line with its wish for the cloud.
        store.SaveRequested += (_, _, _, saveToCloud) => lines.Add(saveToCloud);

        store.InOneFrame(() =>
        {
            store.SetInt("n", 2);
            store.Flush(false);
            store.SetInt("m", 3);
            store.Flush(true);
            // Set after the last flush but before the frame ends, so it still goes into the line.
            store.SetInt("late", 4);
            Assert.Equal((1, false), (Open(disk).GetInt("n"), Open(disk).HasKey("m")));
        });
        store.InOneFrame(() => store.Flush(false));
        // A change alone asks for no write, so without a flush the frame ends with nothing
        // written.
        store.InOneFrame(() => store.SetInt("unflushed", 5));

        var written = Open(disk);
        Assert.Equal([true], lines);
        Assert.Equal((2, 3, 4), (written.GetInt("n"), written.GetInt("m"), written.GetInt("late")));
        Assert.False(written.HasKey("unflushed"));
    }

    /// <summary>
    /// A flush passes the tutorial's gate or not as it is asked for: a frame that begins the tutorial after it still
    /// writes it, and one that ends the tutorial after it does not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialsGateJudgesAFlushAsItIsAskedFor(bool inTutorialWhenAsked)
    {
        var store = Saved(disk, 1);
        var inTutorial = inTutorialWhenAsked;
        store.InTutorial = () => inTutorial;

        store.InOneFrame(() =>
        {
            store.SetInt("n", 2);
            store.Flush(false);
            // The flag flips between the flush and the end of the frame, so a gate asked only at
            // the end would give the opposite result in both rows.
            inTutorial = !inTutorial;
        });

        Assert.Equal(inTutorialWhenAsked ? 1 : 2, Open(disk).GetInt("n"));
    }

    /// <summary>
    /// Within a frame, an action's write and a held run go into the frame's line; whatever waits for the writes finds
    /// that line on the disk at once; and a frame that breaks off writes nothing, leaving its changes to the next flush.
    /// </summary>
    [Fact]
    public void AFramesLineHoldsItsActionsAndHoldsAndIsWrittenForWhoeverWaits()
    {
        var store = Open(disk);
        store.SetString("StatsString1", "before");
        store.Flush(false);

        store.InOneFrame(() =>
        {
            store.InOneWrite(() =>
            {
                store.SetString("StatsString1", "launched");
                store.Flush(false);
            });
            // The hold starts after "launched" was flushed but before the frame's line is written,
            // so that line must carry the held text and not "fighting".
            store.HoldRun();
            store.SetString("StatsString1", "fighting");
            store.Flush(false);
            Assert.Equal("before", Open(disk).GetString("StatsString1"));
            // Waiting for the writes inside the frame sends out the line that the frame has
            // gathered so far.
            store.Files.WaitForWrites();
            Assert.Equal("launched", Open(disk).GetString("StatsString1"));
        });
        // The kept text is now an unsaved change, which gives the frame that breaks off something
        // to leave behind.
        store.KeepHeldRun();
        Assert.Throws<InvalidOperationException>(() =>
            store.InOneFrame(() =>
            {
                store.Flush(false);
                throw new InvalidOperationException("broken off");
            })
        );
        // Even an explicit wait for all writes must not bring out the flush of the broken frame.
        // The flush below writes the change.
        store.FinishWrites();
        Assert.Equal("launched", Open(disk).GetString("StatsString1"));

        store.Flush(false);
        Assert.Equal("fighting", Open(disk).GetString("StatsString1"));
    }

    /// <summary>
    /// A damaged file 1 is set aside and the last good copy read in its place; the save after that has no file 1 to
    /// copy, so its seal lists that one line, and the copy keeps its own seal.
    /// </summary>
    private void WriteAfterARollBack(int n)
    {
        disk.Files[File1] = disk.Files[File1][..^3];
        var store = Open(disk);
        Assert.Equal(SaveWords.RolledBack, store.Notices.Take());
        // Removed so that a test can take a .damaged file found later as the result of its own
        // damage.
        disk.Files.Remove(File1 + ".damaged");
        store.SetInt("n", n);
        store.Flush(false);
        // Checks the premise of the cases that use this: a seal with one entry, where an ordinary
        // second save has more.
        Assert.Single(disk.Files[File1 + ".seal"].Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>An older version keeps no seals: it copies file 1 to the last good file and writes a line of its own.</summary>
    private void WriteAsAnOlderVersion(int n)
    {
        // File 1 has to be copied before it is overwritten. The seal is left alone on purpose, so
        // that it no longer matches what file 1 holds.
        disk.Files[File1 + ".good"] = disk.Files[File1];
        disk.Files[File1] = Line(Noon, n) + "\n";
    }

    private static string Line(DateTime stamp, int n) => SaveLine.Serialize(new() { ["n"] = n }, stamp);

    /// <summary>
    /// The number must differ from the one on the disk, or the flush finds no change and writes
    /// nothing.
    /// </summary>
    private static SaveSystem Saved(IDisk disk, int n)
    {
        var store = Open(disk);
        store.SetInt("n", n);
        store.Flush(false);
        return store;
    }

    /// <summary>
    /// A folder other than the default serves the tests of the other edition and of the real disk.
    /// </summary>
    private static SaveSystem Open(IDisk disk, string folder = "data")
    {
        var store = new SaveSystem(disk, folder, () => Noon, NullLogger.Instance);
        // Writes at once on the calling thread, so a test can look at the disk as soon as Flush
        // returns. A problem is handed back through onFailure, which lets the store try the same
        // change again at the next flush.
        store.SaveRequested += (line, _, onFailure, _) =>
        {
            if (store.Files.Write(line) is { } problem)
                onFailure(problem);
        };
        // The handler is attached before these steps, so that a save asked for during loading is
        // written as well. The line that is chosen here is what OnLoadSuccess reads into the
        // store.
        store.UpgradeOldSaveFile();
        store.OnLoadSuccess(store.Files.DetermineActiveSaveFile());
        store.FinishLoadChecks();
        return store;
    }
}
