using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence.Files;

/// <summary>Finds the save of an older version, or of the game's other edition, so that it is imported only once.</summary>
internal sealed class OldSaveFinder(IDisk disk, string dataFolder, ILogger log)
{
    private const string ThisEdition = "Quobble Brimhollow";
    private const string OtherEdition = "Quobble";

    private string NewFileNameBase => Path.Combine(dataFolder, SaveFiles.BaseName);
    private string OldFileName => NewFileNameBase + ".txt";

    private string ReallyOldFileName =>
        Path.Combine(dataFolder.Replace(ThisEdition, OtherEdition, StringComparison.Ordinal), SaveFiles.BaseName);

    /// <summary>The old save's line, whose file becomes a backup; null when there is none or it cannot be taken.</summary>
    public string? Take()
    {
        log.LogInformation("Searching for old file with path {Path}", ReallyOldFileName);
        try
        {
            if (FindCandidate() is { } candidate)
                return Take(candidate);
            log.LogInformation("Couldn't find a file to merge so continuing on.");
        }
        catch (Exception error) when (error.IsDiskError())
        {
            log.LogError("IO Failure: {Reason}", error.Message);
        }
        return null;
    }

    private string? FindCandidate()
    {
        if (disk.Exists(OldFileName))
            return OldFileName;

        // When both editions share a folder, its file 2 is this game's own and not an import.
        var otherEdition = ReallyOldFileName + "2.txt";
        return ReallyOldFileName != NewFileNameBase && disk.Exists(otherEdition) ? otherEdition : null;
    }

    private string Take(string candidate)
    {
        log.LogInformation("Attempting to upgrade save file from location {Path}", candidate);
        var line = disk.ReadFirstLine(candidate);
        if (candidate != OldFileName)
            BackUpSingleSlotSibling(ReallyOldFileName + "1.txt");

        // The candidate moves last: after a failure it is still there for the next start.
        disk.Move(candidate, NewFileNameBase + "2.txt.bak");
        return line;
    }

    private void BackUpSingleSlotSibling(string sibling)
    {
        if (!disk.Exists(sibling))
            return;
        var text = disk.Read(sibling);
        if (HoldsRun(text, slot: "") && !HoldsRun(text, slot: "0"))
            disk.Move(sibling, NewFileNameBase + "1.txt.bak");
    }

    private static bool HoldsRun(string text, string slot) =>
        text.Contains($"; {SaveKeys.ENDLESS_PROGRESS}{slot} : ", StringComparison.Ordinal)
        || text.Contains($"; {SaveKeys.STATS_STRING}{slot} : ", StringComparison.Ordinal);
}
