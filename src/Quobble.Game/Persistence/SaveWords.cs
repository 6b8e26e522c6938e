/*
 * Supplies the sentences a player reads when a save was damaged, replaced by a newer one or cannot
 * be written. Some constants are complete messages, others are reasons that NotSaving works into
 * its own sentence, and the methods fill in a slot, a table or such a reason. No state is kept and
 * nothing is decided here, so the caller picks the message.
 */
namespace Quobble.Game.Persistence;

/// <summary>What the player is told when the save lets them down.</summary>
public static class SaveWords
{
    public const string RolledBack =
        "Your save was damaged, so the game went back to the copy before it. The last thing you did may be undone.";

    public const string KeptWhatCouldBeRead =
        "Your save was damaged and no good copy of it was left. The game kept what it could read.";

    public const string TookNewerFile = "A newer save was found beside yours, so the game took that one instead.";

    public const string PartLost =
        "Part of your save was damaged and no good copy of it was left. Whatever it held starts over.";

    public const string AchievementsRolledBack =
        "Your achievements were damaged, so they are back as they were one save earlier.";

    public const string GraveRolledBack = "Your grave was damaged, so it is back as it was one save earlier.";

    public const string GraveLost = "Your grave was damaged, and what could not be read of it is gone.";

    // Why nothing is being saved, as the end of a sentence.
    public const string FolderInTheWay = "a folder stands where the save file should be";
    public const string DiskFull = "the disk is full";
    public const string ReadOnly = "the data folder is read-only";
    public const string UnknownTrouble = "the disk refuses to take it";

    /// <summary>
    /// Slots count from 0 in code and from 1 for the player, so slot 0 reads as "slot 1".
    /// </summary>
    public static string SlotRolledBack(int slot) =>
        $"The save in slot {slot + 1} was damaged, so it is back as it was one save earlier.";

    public static string SlotLost(int slot) => $"We're sorry, the save in slot {slot + 1} has been corrupted.";

    public static string ScoresRolledBack(string table) =>
        $"Your {table} high scores were damaged, so they are back as they were one save earlier.";

    public static string ScoresLost(string table) =>
        $"Your {table} high scores were damaged, and those that could not be read are gone.";

    /// <summary>
    /// The reason lands between a colon and a full stop, so it begins in lower case and brings no
    /// full stop: "Nothing you do is being saved: the disk is full."
    /// </summary>
    public static string NotSaving(string why) => $"Nothing you do is being saved: {why}. The game keeps trying.";
}
