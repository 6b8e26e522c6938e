using Microsoft.Extensions.Logging;
using Quobble.Game.Core;

namespace Quobble.Game.Platform.Achievements;

/// <summary>
/// Counts progress towards each achievement and tells the platform when one is earned. Progress goes into the store
/// without a flush, so a step for every zombie costs no disk writes.
/// </summary>
public sealed class AchievementSystem(
    Func<EAchievementNames, int> unlockValueOf,
    SaveSystem store,
    PlatformFacade platform,
    ILogger log
)
{
    public const int Count = (int)EAchievementNames.ACH_Max;

    private const char Terminator = ';';
    private const string Hope = "  These may recover automatically.";

    /// <summary>Stands for an achievement that does not exist.</summary>
    public static readonly QuobbleAchievement ERROR = new(EAchievementNames.ACH_Max, null, -1);

    private readonly Dictionary<EAchievementNames, QuobbleAchievement> achievements = All.ToDictionary(
        name => name,
        name => new QuobbleAchievement(name, null, unlockValueOf(name))
    );

    private readonly Dictionary<EAchievementNames, int> achievementProgress = All.ToDictionary(name => name, _ => 0);
    private Dictionary<EAchievementNames, int>? heldSince;

    public static IEnumerable<EAchievementNames> All => Enum.GetValues<EAchievementNames>().Take(Count);

    /// <summary>What to tell the player about damaged progress; the title screen shows it and empties it.</summary>
    public string AchievementErrorString { get; set; } = "";

    /// <summary>Reads the counts from the store. A damaged count starts again at 0, and so do all of a short list.</summary>
    public void InitializeProgress(bool bRetry = false)
    {
        var text = store.GetString(SaveKeys.ACHIEVEMENT_STRING_KEY);
        var fields = SaveText.Fields(text, Terminator);
        foreach (var name in All)
            achievementProgress[name] = fields.Length < Count ? 0 : ReadCount(name, fields[(int)name]);

        if (string.IsNullOrEmpty(text))
            StoreProgress();
        else if (fields.Length < Count)
            ReportShortList(bRetry);
    }

    public QuobbleAchievement GetAchievementData(EAchievementNames name) => achievements.GetValueOrDefault(name, ERROR);

    public void SetPlatformDataForAchievement(EAchievementNames achievement, object? data) =>
        achievements[achievement] = achievements[achievement] with { platformData = data };

    public EAchievementNames GetAchievementNameForPlatformID(object? platformID) =>
        achievements
            .Values.FirstOrDefault(
                entry => platform.DecoratedAchievementsAreEqual(platformID, entry.platformData),
                ERROR
            )
            .achievement;

    public int GetProgress(EAchievementNames achievement) =>
        Exists(achievement, nameof(GetProgress)) ? achievementProgress[achievement] : 0;

    /// <summary>One step of progress. The platform hears of the step that earns the achievement, and of no other.</summary>
    public void UpdateProgress(EAchievementNames achievement)
    {
        if (!Exists(achievement, nameof(UpdateProgress)) || IsEarned(achievement))
            return;

        var count = ++achievementProgress[achievement];
        log.LogDebug("Progress for {Achievement}: {Count}", achievement, count);
        StoreProgress();
        if (!IsEarned(achievement))
            return;
        WriteHeldUnlock(achievement);
        platform.UnlockAchievement(achievements[achievement]);
    }

    /// <summary>Breaks a streak. The store learns of it with the next step of any achievement.</summary>
    public void ResetProgress(EAchievementNames achievement, bool bForce)
    {
        if (!Exists(achievement, nameof(ResetProgress)))
            return;
        if (IsEarned(achievement) && !bForce)
        {
            log.LogDebug("Progress not reset for {Achievement} because it has already been unlocked.", achievement);
            return;
        }
        achievementProgress[achievement] = 0;
        log.LogDebug("Progress reset for {Achievement}: 0", achievement);
    }

    /// <summary>
    /// Takes in a completion from outside, where 1 is earned, without a banner. A service knows nothing of partial
    /// progress, so the larger count stays.
    /// </summary>
    public void UpdateAchievementWithNetDataPercent(object? platformID, float percentCompleted)
    {
        var name = GetAchievementNameForPlatformID(platformID);
        if (name == EAchievementNames.ACH_Max)
            return;

        var (count, unlockValue) = (achievementProgress[name], achievements[name].unlockValue);
        log.LogDebug(
            "Progress for {Achievement} is currently {Share} and we are attempting to update to {NewShare}",
            name,
            (float)count / unlockValue,
            percentCompleted
        );
        achievementProgress[name] = Math.Max(count, (int)(percentCompleted * unlockValue));
        StoreProgress();
    }

    public string ConstructAchievementString() => SerializeAchievementData(achievementProgress);

    /// <summary>
    /// Counts a fight's steps without storing them, since a restart fights it again from its start; its end stores
    /// them with the rest of what it gave.
    /// </summary>
    public void HoldSteps() => heldSince ??= new(achievementProgress);

    public void StoreHeldSteps()
    {
        StopHolding();
        StoreProgress();
    }

    /// <summary>Keeps a finished fight's steps for whatever writes next, without putting them in the store now.</summary>
    public void StopHolding() => heldSince = null;

    /// <summary>
    /// Puts one achievement's count in the store, for the next write, while the fight's other steps stay held: for a
    /// step that a restart does not count again, like the bite that costs a life in the finale.
    /// </summary>
    public void StoreHeldStep(EAchievementNames achievement)
    {
        if (heldSince is null)
            return;
        heldSince[achievement] = achievementProgress[achievement];
        store.SetString(SaveKeys.ACHIEVEMENT_STRING_KEY, SerializeAchievementData(heldSince));
    }

    /// <summary>A fight that is left unfinished takes its steps with it, as a restart would.</summary>
    public void DropHeldSteps()
    {
        if (heldSince is null)
            return;
        foreach (var (name, count) in heldSince)
            achievementProgress[name] = count;
        heldSince = null;
    }

    /// <summary>Every count in order, each followed by a semicolon; one that the table lacks is 0.</summary>
    public static string SerializeAchievementData(IReadOnlyDictionary<EAchievementNames, int> achievementTable) =>
        string.Concat(All.Select(name => SaveText.Of(achievementTable.GetValueOrDefault(name)) + Terminator));

    /// <summary>The counts that can be read; damaged ones are left out.</summary>
    public static Dictionary<EAchievementNames, int> DeserializeAchievements(string? achievementStr)
    {
        var counts = new Dictionary<EAchievementNames, int>();
        foreach (var (index, field) in SaveText.Fields(achievementStr, Terminator).Index())
            if (SaveText.TryParse(field, out int count))
                counts[(EAchievementNames)index] = count;
        return counts;
    }

    public string DumpProgressString() =>
        string.Concat(All.Select(name => $"{name}: {achievementProgress[name]}/{achievements[name].unlockValue}\n"));

    private bool IsEarned(EAchievementNames name) => achievementProgress[name] >= achievements[name].unlockValue;

    private bool Exists(EAchievementNames name, string operation)
    {
        if (achievements.ContainsKey(name))
            return true;
        log.LogError("Error calling {Operation} on achievement: {Achievement}", operation, name);
        return false;
    }

    private int ReadCount(EAchievementNames name, string field)
    {
        if (SaveText.TryParse(field, out int count))
            return count;

        AchievementErrorString =
            AchievementErrorString.Length == 0
                ? "An achievement in your save file was corrupted." + Hope
                : "Some achievements in your save file were corrupted." + Hope;
        log.LogError("Achievement string has bad data! {Achievement} value {Field}", name, field);
        return 0;
    }

    private void ReportShortList(bool bRetry)
    {
        AchievementErrorString = "Your achievements in your save file were corrupted." + Hope;
        log.LogError("Achievement string is shorter then the list of achievements!");
        if (bRetry)
            return;
        StoreProgress();
        store.Flush(saveToCloud: true);
    }

    /// <summary>
    /// An unlock in the middle of a fight is announced at once, so it is written at once, with none of the fight's
    /// other steps: neither a restart nor leaving the fight takes it back to announce it again.
    /// </summary>
    private void WriteHeldUnlock(EAchievementNames achievement)
    {
        if (heldSince is null)
            return;
        StoreHeldStep(achievement);
        store.Flush(saveToCloud: true);
    }

    private void StoreProgress()
    {
        if (heldSince is null)
            store.SetString(SaveKeys.ACHIEVEMENT_STRING_KEY, ConstructAchievementString());
    }
}
