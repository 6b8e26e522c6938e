using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence.Files;

/// <summary>
/// The save line on disk. Only file 1 is written, and never in place, so whenever the game or the machine stops the
/// next start finds either the old line or the new one. The game writes it on another thread, as a frame cannot wait
/// for the disk; the files are touched by one write at a time, in the order asked for.
/// </summary>
public sealed class SaveFiles(IDisk disk, string dataFolder, ILogger log)
{
    public const string BaseName = "Ostrasave";

    private bool bFirstSaveFile = true;
    private bool firstFileIsGood;
    private Task<Exception?> writing = Task.FromResult<Exception?>(null);

    public string FileNameBase { get; } = Path.Combine(dataFolder, BaseName);
    public string FirstFile => FileNameBase + "1.txt";
    public string SecondFile => FileNameBase + "2.txt";
    public string LastGoodFile => FirstFile + ".good";
    public string DamagedFile => FirstFile + ".damaged";
    private string UnfinishedFile => FirstFile + ".new";

    /// <summary>The line last read did not come from an intact file 1, which therefore wants writing.</summary>
    public bool NeedsRewrite { get; private set; }

    public string GetCurrentFileName(bool ignoreSecond) => bFirstSaveFile || ignoreSecond ? FirstFile : SecondFile;

    /// <summary>Makes the line the contents of file 1, once the writes under way are done. Answers what went wrong, or null.</summary>
    public string? Write(string line)
    {
        WaitForWrites();
        return Report(Put(line));
    }

    /// <summary>Writes as <see cref="Write"/> does, but on another thread. <see cref="Report"/> takes what it answers.</summary>
    public Task<Exception?> StartWriting(string line)
    {
        var after = writing;
        return writing = Task.Run(() =>
        {
            after.Wait();
            return Put(line);
        });
    }

    /// <summary>What to tell of a write's failure, or null if it went well. The log hears of it here, on the game's thread.</summary>
    public string? Report(Exception? failure)
    {
        if (failure is null)
            return null;
        log.LogWarning("{Problem}", failure.Message);
        return "Platform.Save opening file for writing failed: " + FirstFile;
    }

    /// <summary>Returns once every line asked for has reached the disk, or failed to, with what stopped the last one.</summary>
    public Exception? WaitForWrites() => writing.Result;

    /// <summary>
    /// The newest intact line; failing that, what is left of file 1; null when there is no save at all. The last good
    /// copy stands in for a file 1 that is damaged or gone, and file 2 counts only when it is strictly newer.
    /// </summary>
    public string? DetermineActiveSaveFile()
    {
        WaitForWrites();
        var first = TryRead(FirstFile);
        firstFileIsGood = SaveLine.StampOf(first) is not null;
        if (!firstFileIsGood)
            first = Recover(first);

        var second = TryRead(SecondFile);
        var secondIsNewer = SaveLine.StampOf(second) > (SaveLine.StampOf(first) ?? DateTime.MinValue);
        bFirstSaveFile = !secondIsNewer;

        var line = secondIsNewer ? second : first;
        NeedsRewrite = line is not null && !firstFileIsGood;
        return line;
    }

    private Exception? Put(string line)
    {
        try
        {
            disk.Write(UnfinishedFile, line + "\n");
            if (firstFileIsGood && disk.Exists(FirstFile))
                disk.Copy(FirstFile, LastGoodFile);
            disk.Move(UnfinishedFile, FirstFile);
            firstFileIsGood = true;
            return null;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            return error;
        }
    }

    private string? Recover(string? damaged)
    {
        if (damaged is not null)
            SetDamagedFileAside();
        var lastGood = TryRead(LastGoodFile);
        return SaveLine.StampOf(lastGood) is null ? damaged : lastGood;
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
    private string? TryRead(string path)
    {
        try
        {
            return disk.Exists(path) ? disk.ReadFirstLine(path) : null;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            log.LogError("IO Failure: {Reason}", error.Message);
            return "";
        }
    }
}
