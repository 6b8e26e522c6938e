/*
 * Carries the contents of data/road-events.yaml as one record. MapEvents weighs and draws from it,
 * and ResourceEffect looks up the Stonejaw texts.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Events;

/// <summary>The odds of the road, and every event but the resource rows; the table explains each entry.</summary>
public sealed record EventTables
{
    /// <summary>
    /// Needs an entry for each of MapEvents.Outcomes, as it is indexed directly; the bonus and
    /// factor tables may leave kinds out.
    /// </summary>
    public Dictionary<eEvent, float> Weights { get; init; } = [];
    public Dictionary<eEvent, float> HalloweenBonus { get; init; } = [];
    /// <summary>
    /// Indexed by difficulty less one; a difficulty outside the list brings no factor.
    /// </summary>
    public Dictionary<eEvent, float>[] DifficultyFactors { get; init; } = [];
    public Dictionary<eEvent, float> EndlessFactors { get; init; } = [];
    public Dictionary<string, Dictionary<eEvent, float>> ModifierFactors { get; init; } = [];
    public Dictionary<eCar, Dictionary<eEvent, float>> CarFactors { get; init; } = [];
    public EventSickness[] EventSicknessList { get; init; } = [];
    public EventWeather[] EventWeatherList { get; init; } = [];
    public EventCombat[] EventCombatList { get; init; } = [];
    public Dictionary<eEventSubtype, Protection> Protections { get; init; } = [];
    public Dictionary<eWeather, Protection> WeatherProtections { get; init; } = [];
    public string[] PoiPrompts { get; init; } = [];
    public string[] TombstonePrompts { get; init; } = [];
    public string OwnTombstonePrompt { get; init; } = "";
    /// <summary>
    /// Keyed by the whole event text with its placeholders unfilled; a text without an entry is
    /// kept as it is.
    /// </summary>
    public Dictionary<string, string> Stonejaw { get; init; } = [];
    public string[] StonejawExits { get; init; } = [];
    public string StonejawSacrifice { get; init; } = "";

    public static EventTables Of(ContentFolder content) => content.Table<EventTables>("data/road-events.yaml");

    /// <summary>A car part that averts something, and what is said when it does.</summary>
    public sealed record Protection
    {
        public string Part { get; init; } = "";
        public string[] Texts { get; init; } = [];
    }
}
