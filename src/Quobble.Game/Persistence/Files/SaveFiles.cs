using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence.Files;

/// <summary>
/// The save line on disk. Only file 1 is written, and never in place, so whenever the game or the machine stops the
/// next start finds either the old line or the new one. The game writes it on another thread, as a frame cannot wait
/// for the disk; the files are touched by one write at a time, and a line that waits for its turn gives way to a newer.
/// </summary>
public sealed class SaveFiles
{
    public const string BaseName = "Ostrasave";

    private bool bFirstSaveFile = true;

    // File 2 was read in place of file 1, and goes aside once file 1 holds what was read: a stamp ahead of the clock
    // would otherwise win every start. Set before the first write, then touched only by the writing thread.
    private bool secondFileTaken;

    // Until the line that was read has been found sound, file 1 is not copied to the last good file. Only the game's
    // thread touches the first flag, and only the writing thread the second.
    private bool firstFileTrusted;
    private bool firstFileWrittenHere;

    // The seal's entry for what file 1 holds, so that the seal stays true until the new line has moved in.
    private string? firstFileEntry;
    private readonly IDisk disk;
    private readonly ILogger log;
    private readonly WriteQueue writes;
    private readonly Action? beforeWaiting;

    /// <param name="beforeWaiting">Hands on, before anything waits for the writes, a line that is still held back.</param>
    public SaveFiles(IDisk disk, string dataFolder, ILogger log, Action? beforeWaiting = null)
    {
        (this.disk, this.log, this.beforeWaiting) = (disk, log, beforeWaiting);
        FileNameBase = Path.Combine(dataFolder, BaseName);
        writes = new(Put);
    }

    public string FileNameBase { get; }
    public string FirstFile => FileNameBase + "1.txt";
    public string SecondFile => FileNameBase + "2.txt";
    public string LastGoodFile => FirstFile + ".good";
    public string DamagedFile => FirstFile + ".damaged";
    public string FirstSeal => FirstFile + SealSuffix;
    public string LastGoodSeal => LastGoodFile + SealSuffix;
    private const string SealSuffix = ".seal";
    private string UnfinishedFile => FirstFile + UnfinishedSuffix;
    private string UnfinishedBackup => LastGoodFile + UnfinishedSuffix;
    private const string UnfinishedSuffix = ".new";

    /// <summary>The line last read did not come from an intact file 1, which therefore wants writing.</summary>
    public bool NeedsRewrite { get; private set; }

    /// <summary>The line last read stands in for a damaged or missing file 1.</summary>
    public bool RolledBack { get; private set; }

    /// <summary>File 2 was newer than file 1, and was read in its place.</summary>
    public bool TookSecondFile => !bFirstSaveFile;

    /// <summary>File 1 was damaged and no intact copy stood in for it, so the line last read is what was left.</summary>
    public bool ReadWhatWasLeft { get; private set; }

    /// <summary>The last good copy behind the line last read, to mend it from; null when there is none.</summary>
    public string? BackupLine { get; private set; }

    /// <summary>Why the last write failed, as the player is told it; null while writes succeed.</summary>
    public string? WhyNotSaved { get; private set; }

    public string GetCurrentFileName(bool ignoreSecond) => bFirstSaveFile || ignoreSecond ? FirstFile : SecondFile;

    /// <summary>Makes the line the contents of file 1, once the writes under way are done. Answers what went wrong, or null.</summary>
    public string? Write(string line)
    {
        WaitForWrites();
        return Report(Put(line, firstFileTrusted));
    }

    /// <summary>
    /// Writes as <see cref="Write"/> does, but on another thread. A line still waiting for its turn when a newer one
    /// comes is never written, and answers as the newer does. <see cref="Report"/> takes what it answers.
    /// </summary>
    public Task<Exception?> StartWriting(string line) => writes.Add(line, firstFileTrusted);

    /// <summary>What to tell of a write's failure, or null if it went well. The log hears of it here, on the game's thread.</summary>
    public string? Report(Exception? failure)
    {
        WhyNotSaved = failure is null
            ? null
            : DiskTrouble.Describe(failure, disk, FirstFile, UnfinishedFile, LastGoodFile, UnfinishedBackup);
        if (failure is null)
            return null;
        log.LogWarning("{Problem}", failure.Message);
        return "Platform.Save opening file for writing failed: " + FirstFile;
    }

    /// <summary>The line that was read is sound, so file 1 may become the last good copy when it is next replaced.</summary>
    public void Trust() => firstFileTrusted = true;

    /// <summary>Returns once every line asked for has reached the disk, or failed to, with what stopped the last one.</summary>
    public Exception? WaitForWrites()
    {
        beforeWaiting?.Invoke();
        return writes.WaitForAll();
    }

    /// <summary>
    /// The newest intact line; failing that, what is left of file 1, or of the copy with file 1 gone; null when there
    /// is no save at all. The last good copy stands in for a file 1 that is damaged or gone, and file 2 counts only
    /// when it is strictly newer.
    /// </summary>
    public string? DetermineActiveSaveFile()
    {
        WaitForWrites();
        ClearUnfinishedFile();
        firstFileTrusted = false;
        var first = TryRead(FirstFile);
        var lastGood = TryRead(LastGoodFile);
        var firstIsIntact = IsIntact(first, FirstSeal, lastGood);
        var lastGoodIsIntact = IsIntact(lastGood, LastGoodSeal);
        firstFileEntry = firstIsIntact ? SaveSeal.Entry(first!) : null;
        if (!firstIsIntact && first is not null)
            SetDamagedFileAside();
        RolledBack = !firstIsIntact && lastGoodIsIntact;
        // With file 1 gone, what is left of a damaged copy is still more than nothing.
        if (RolledBack || first is null)
            first = lastGood;
        BackupLine = firstIsIntact && lastGoodIsIntact ? lastGood : null;

        var second = TryRead(SecondFile);
        var secondIsNewer = SaveLine.StampOf(second) > (SaveLine.StampOf(first) ?? DateTime.MinValue);
        (bFirstSaveFile, secondFileTaken) = (!secondIsNewer, secondIsNewer);
        RolledBack &= !secondIsNewer;
        ReadWhatWasLeft = !firstIsIntact && !lastGoodIsIntact && first is not null && !secondIsNewer;

        var line = secondIsNewer ? second : first;
        NeedsRewrite = line is not null && (!firstIsIntact || secondIsNewer);
        return line;
    }

    /// <summary>
    /// Each file is replaced whole or not at all, and each seal lists the line its file holds before and after, so that
    /// a write cut off at any point leaves both copies sound.
    /// </summary>
    private Exception? Put(string line, bool backUpFirstFile)
    {
        try
        {
            disk.Write(UnfinishedFile, line + "\n");
            var entry = SaveSeal.Entry(line);
            var seal = string.Join('\n', new[] { firstFileEntry, entry }.OfType<string>()) + "\n";
            if ((backUpFirstFile || firstFileWrittenHere) && disk.Exists(FirstFile))
                BackUpFirstFile(seal);
            disk.Write(FirstSeal, seal);
            disk.Move(UnfinishedFile, FirstFile);
            (firstFileWrittenHere, firstFileEntry) = (true, entry);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            ClearUnfinishedFile();
            return error;
        }
        if (secondFileTaken)
            SetSecondFileAside();
        return null;
    }

    /// <summary>Kept as the import keeps a found file 2. The save is written either way, so a failure waits for the next.</summary>
    private void SetSecondFileAside()
    {
        try
        {
            disk.Move(SecondFile, SecondFile + ".bak");
            secondFileTaken = false;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // Off the game's thread the log is not to be written; until the move succeeds a start tells of file 2 again.
        }
    }

    /// <summary>
    /// The copy is made beside the last good file and moved over it, and its old seal goes first: one from an older
    /// copy must not judge this one. The new seal also lists the line that file 1 is about to hold, which an older
    /// version of the game, keeping no seals, copies here next.
    /// </summary>
    private void BackUpFirstFile(string seal)
    {
        disk.Copy(FirstFile, UnfinishedBackup);
        if (disk.Exists(LastGoodSeal))
            disk.Delete(LastGoodSeal);
        disk.Move(UnfinishedBackup, LastGoodFile);
        disk.Write(LastGoodSeal, seal);
    }

    /// <summary>Whole, and not changed since it was written, as far as its seal and the copy beside it can tell.</summary>
    private bool IsIntact(string? line, string seal, string? copyBeside = null)
    {
        if (SaveLine.StampOf(line) is null)
            return false;
        var copySeal = copyBeside is null ? null : TryRead(LastGoodSeal, wholeFile: true);
        if (SaveSeal.Judge(line, TryRead(seal, wholeFile: true), copyBeside, copySeal) != SaveSeal.Verdict.Damaged)
            return true;
        log.LogWarning("{Path} vouches for another line than the one found", seal);
        return false;
    }

    /// <summary>
    /// A write that failed, or was cut off with the game, leaves a file that is never read: half a line is no use to
    /// anyone, and an empty file only takes the space that a later write needs.
    /// </summary>
    private void ClearUnfinishedFile()
    {
        try
        {
            foreach (var unfinished in new[] { UnfinishedFile, UnfinishedBackup })
                if (disk.Exists(unfinished))
                    disk.Delete(unfinished);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // The next write replaces it anyway.
        }
    }

    private void SetDamagedFileAside()
    {
        log.LogWarning("The save file is damaged; keeping it as {Path}", DamagedFile);
        try
        {
            disk.Move(FirstFile, DamagedFile);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            log.LogError("IO Failure: {Reason}", error.Message);
        }
    }

    /// <summary>Null when there is no such file. One that cannot be read counts as empty.</summary>
    private string? TryRead(string path, bool wholeFile = false)
    {
        try
        {
            if (!disk.Exists(path))
                return null;
            return wholeFile ? disk.Read(path) : disk.ReadFirstLine(path);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            log.LogError("IO Failure: {Reason}", error.Message);
            return "";
        }
    }
}
