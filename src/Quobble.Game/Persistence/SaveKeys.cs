using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using static Quobble.Game.Persistence.ReconcileBehaviour;

namespace Quobble.Game.Persistence;

/// <summary>The keys of the save store. A per-slot key is used through <see cref="InSlot"/>.</summary>
public static class SaveKeys
{
    public const int SlotCount = 4;

    [ReconcileAction(Never)]
    public const string VERSION = "Version";

    [ReconcileAction(Never)]
    public const string NOT_CLEARED = "NotCleared";

    [ReconcileAction(Prompt), KeyVariantRange(SlotCount)]
    public const string STATS_STRING = "StatsString";

    [ReconcileAction(Prompt), KeyVariantRange(SlotCount)]
    public const string ENDLESS_PROGRESS = "EndlessProgress";

    [ReconcileAction(Prompt), KeyVariantRange(SlotCount)]
    public const string TRAVEL_UPGRADES = "TravelUpgrades";

    [ReconcileAction(Prompt), KeyVariantRange(SlotCount)]
    public const string TRAVEL_ENDLESS = "TravelEndless";

    [ReconcileAction(Prompt), KeyVariantRange(SlotCount)]
    public const string MARKET = "MarketSupplyAndValue";

    [KeyVariantRange(SlotCount)]
    public const string CLOUD_SAVE_UDID = "CloudSaveUDID";

    [KeyVariantRange(SlotCount)]
    public const string TIMESTAMP = "TimeStamp";

    [KeyVariantRange(SlotCount)]
    public const string MODIFIERS = "Modifiers";

    [ReconcileAction(BitwiseOR)]
    public const string SKULLS = "SkullInfo";

    [ReconcileAction(BitwiseOR)]
    public const string TOMBSTONE = "Tombstone";

    [ReconcileAction(BitwiseOR)]
    public const string POIS = "POIs";

    [ReconcileAction(BitwiseOR)]
    public const string SKINS = "Skins";

    [ReconcileAction(BitwiseOR)]
    public const string CARS = "Cars";

    [ReconcileAction(BitwiseOR)]
    public const string FISH_CAUGHT = "FishCaught";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_EASY_SCORES = "EasyScores";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_EASY_NAMES = "EasyNames";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_NORMAL_SCORES = "NormalScores";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_NORMAL_NAMES = "NormalNames";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_HARD_SCORES = "HardScores";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_HARD_NAMES = "HardNames";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_SUICIDE_SCORES = "SuicideScores";

    [ReconcileAction(StringMerge)]
    public const string CAMPAIGN_SUICIDE_NAMES = "SuicideNames";

    [ReconcileAction(StringMerge)]
    public const string ENDLESS_HIGHSCORES = "EndlessHighScores";

    [ReconcileAction(StringMerge)]
    public const string ENDLESS_HIGHSCORE_NAMES = "EndlessHighNames";

    [ReconcileAction(StringMerge)]
    public const string GRAVE_INFO = "GraveInfo";

    [ReconcileAction(StringMerge)]
    public const string ACHIEVEMENT_STRING_KEY = "AchievementsOffline";

    [ReconcileAction(Never)]
    public const string TWITTER = "Twitter";

    [ReconcileAction(Never)]
    public const string IGNORECLOUDSAVES = "IgnoreCloudSaves";

    [ReconcileAction(Never)]
    public const string MOUSE_ONLY = "MouseOnly";

    [ReconcileAction(Never)]
    public const string STICK_MODE = "StickMode";

    [ReconcileAction(Never)]
    public const string STICK_MODE_2 = "StickMode2";

    [ReconcileAction(Never)]
    public const string HALLOWEEN = "Halloween";

    [ReconcileAction(Never)]
    public const string PLAYED_ONCE = "PlayedOnce";

    [ReconcileAction(Never)]
    public const string MUSIC_VOLUME = "MusicVolume";

    [ReconcileAction(Never)]
    public const string SFX_VOLUME = "SFXVolume";

    [ReconcileAction(Never)]
    public const string CLICK_VOLUME = "ClickVolume";

    internal const string Social = "Social";

    /// <summary>Where versions without slots kept the skulls.</summary>
    internal const string OldSkulls = "SkullString";

    private static readonly IReadOnlySet<string> Declared = MapKeys(NullLogger.Instance).Keys.ToHashSet();

    /// <summary>What a run and its stop are written under, in every slot.</summary>
    private static readonly IReadOnlySet<string> OfRuns = new HashSet<string>(
        new[] { STATS_STRING, ENDLESS_PROGRESS, TRAVEL_UPGRADES, TRAVEL_ENDLESS, MARKET, TIMESTAMP, MODIFIERS }
            .SelectMany(key => Enumerable.Range(0, SlotCount).Select(slot => InSlot(key, slot)))
            .Concat([VERSION, NOT_CLEARED])
    );

    public static string InSlot(string key, int slot) => key + SaveText.Of(slot);

    /// <summary>The key holds a part of a run, or of the stop it is at, rather than what outlives runs.</summary>
    public static bool BelongsToRun(string key) => OfRuns.Contains(key);

    /// <summary>Every key, with each slot's variant, and how it is reconciled with the cloud.</summary>
    public static Dictionary<string, ReconcileBehaviour> MapKeys(ILogger log)
    {
        var behaviours = new Dictionary<string, ReconcileBehaviour>();
        foreach (var constant in typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (constant.GetRawConstantValue() is not string key)
                continue;

            var action = constant.GetCustomAttribute<ReconcileActionAttribute>();
            if (action is null)
                log.LogWarning(
                    "Key {Key} does not have a ReconcileActionAttribute applied, defaulting to 'Never'",
                    key
                );
            foreach (var variant in constant.GetCustomAttribute<KeyVariantRangeAttribute>()?.DecorateKey(key) ?? [key])
                behaviours.Add(variant, action?.Behaviour ?? Never);
        }
        return behaviours;
    }

    /// <summary>
    /// The game's own key that the unknown key is one letter away from, and that the table lacks: what a damaged byte
    /// in a key leaves. Null for a key that is known, or is not so near one.
    /// </summary>
    internal static string? GarbledFrom(string key, IReadOnlyDictionary<string, object> table) =>
        Declared.Contains(key) || key == Social
            ? null
            : Declared.FirstOrDefault(known =>
                known.Length == key.Length
                && !table.ContainsKey(known)
                && known.Zip(key).Count(pair => pair.First != pair.Second) == 1
            );

    /// <summary>Whether the value is of the kind that the game expects under the key; a damaged file's may not be.</summary>
    internal static bool Accepts(string key, object value) =>
        key switch
        {
            VERSION or STICK_MODE or STICK_MODE_2 => value is int,
            MUSIC_VOLUME or SFX_VOLUME or CLICK_VOLUME => value is float,
            NOT_CLEARED or TWITTER or IGNORECLOUDSAVES or MOUSE_ONLY or HALLOWEEN or PLAYED_ONCE or Social => value
                is bool,
            _ => value is string || !Declared.Contains(key),
        };
}
