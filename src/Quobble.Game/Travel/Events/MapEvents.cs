/*
 * Picks one outcome by weight, then draws a row of that kind from the tables and wraps it in a
 * PendingEvent; applying it is left to EventEffects. The constructor weighs the outcomes once,
 * while weighted rows are weighed anew at each draw. During part of the tutorial, scripted events
 * take the place of the draw. The car and its fitted parts can avert some events or change what is
 * said of them.
 */
using Quobble.Game.Core;
using Quobble.Game.Persistence;

namespace Quobble.Game.Travel.Events;

/// <summary>Draws what happens in each hour on the road. The odds are fixed when the road is loaded.</summary>
public sealed class MapEvents
{
    private const int AverageReliability = 3;
    private const float BreakdownWeightPerRating = 0.5f;

    /// <summary>A heat wave lasts the day, so it starts in the morning or not at all.</summary>
    private const int HeatHour = 8;

    /// <summary>
    /// Damage is missing here, so it is not drawn. A kind added to the list needs a weight in the
    /// tables and a case in GetPendingEvent.
    /// </summary>
    internal static readonly IReadOnlyList<eEvent> Outcomes =
    [
        eEvent.Special,
        eEvent.Resource,
        eEvent.Sickness,
        eEvent.POI,
        eEvent.Tombstone,
        eEvent.Weather,
        eEvent.Combat,
    ];

    /// <summary>
    /// Replaces an averted row: its Nothing resource and zero damage leave ResourceEffect only the
    /// reassurance to report.
    /// </summary>
    private static readonly EventResource Averted = new() { Resource = eResource.Nothing };

    private readonly Stats stats;
    private readonly EventTables tables;
    private readonly ResourceEventLists resources;
    private readonly WeightedList<eEvent> outcomes;

    public MapEvents(Stats stats)
    {
        this.stats = stats;
        tables = EventTables.Of(stats.Content);
        resources = ResourceEventLists.Of(stats.Content);
        outcomes = new WeightedList<eEvent>(Outcomes, WeightOf);
    }

    /// <summary>Null when an event was drawn but came to nothing.</summary>
    public PendingEvent? GetPendingEvent() =>
        TutorialEvent()
        ?? outcomes.Draw(stats.Random) switch
        {
            eEvent.Resource => GetResourceEvent(),
            eEvent.Sickness => GetSicknessEvent(),
            eEvent.POI => GetPOIEvent(),
            eEvent.Tombstone => GetTombstoneEvent(),
            eEvent.Weather => GetWeatherEvent(),
            eEvent.Combat => GetCombatEvent(),
            _ => new PendingEvent(new EventSpecial()),
        };

    public PendingEvent GetSicknessEvent() => new(Draw(tables.EventSicknessList));

    public PendingEvent GetPOIEvent() => new(new EventPOI(), stats.Random.Pick(tables.PoiPrompts));

    public PendingEvent GetTombstoneEvent() =>
        new(new EventTombstone(IsOwn: false), stats.Random.Pick(tables.TombstonePrompts));

    public PendingEvent GetMyTombstone() => new(new EventTombstone(IsOwn: true), tables.OwnTombstonePrompt);

    public PendingEvent? GetResourceEvent() =>
        Draw(resources.All.Where(row => stats.halloween || !row.IsSeasonal)) is { } drawn ? Meet(drawn) : null;

    /// <summary>Only the rows that can happen here and now are drawn from.</summary>
    public PendingEvent? GetWeatherEvent()
    {
        if (Draw(tables.EventWeatherList.Where(CanSetIn)) is not { } row)
            return null;
        // A fitted part changes only the text here; the weather still sets in.
        return new PendingEvent(row, Protected(tables.WeatherProtections.GetValueOrDefault(row.WeatherCondition)));
    }

    public PendingEvent? GetCombatEvent()
    {
        // Weight is not consulted for combat rows.
        var row = stats.Random.Pick(tables.EventCombatList);
        if (CarAvoids(eCar.MadMax, eEventSubtype.Interceptor, row))
            return null;
        return row.Combat == "Hostage" && stats.RandomPartyMember(stats.Leader) == null ? null : new PendingEvent(row);
    }

    /// <summary>What a row comes to once the car and its parts have had their say.</summary>
    internal PendingEvent? Meet(EventResource row)
    {
        // Rolled before the checks, so an averted event uses up this draw too.
        var amount = stats.Random.Range(row.MinMax[0], row.MinMax[1]);
        if (CarAvoids(eCar.Hummer, eEventSubtype.SUV, row))
            return null;
        return Protected(tables.Protections.GetValueOrDefault(row.EventSubtype)) is { } reassurance
            ? new PendingEvent(Averted, reassurance)
            : new PendingEvent(row, num: amount);
    }

    internal float WeightOf(eEvent outcome)
    {
        // The bonus is added before the factors multiply: 10 plus 2, with factors 0.5 and 1.5,
        // gives 9. Kinds a factor table leaves out count as 1.
        var weight = tables.Weights[outcome] + (stats.halloween ? tables.HalloweenBonus.GetValueOrDefault(outcome) : 0);
        return Factors().Aggregate(weight, (sum, factors) => sum * (factors?.GetValueOrDefault(outcome, 1) ?? 1));
    }

    private IEnumerable<Dictionary<eEvent, float>?> Factors()
    {
        yield return stats.Endless
            ? tables.EndlessFactors
            : tables.DifficultyFactors.ElementAtOrDefault(stats.Difficulty - 1);
        foreach (var (modifier, factors) in tables.ModifierFactors)
            if (stats.Endless && stats.EndlessModifiers.CheckModifierOn(modifier))
                yield return factors;
        yield return tables.CarFactors.GetValueOrDefault(stats.carType);
    }

    private PendingEvent? TutorialEvent()
    {
        if (!stats.bTutorial || stats.TutorialState is < TutorialStates.CarReached or >= TutorialStates.Bitten)
            return null;
        if (stats.TutorialState == TutorialStates.CarReached)
            stats.HoldTheDrive();
        // The state moves on as it is read, so each call plays the next step: broken arm,
        // dysentery, bite. These skip Meet, so no car or part averts them.
        var scripted = (stats.TutorialState++ - TutorialStates.CarReached) switch
        {
            0 => GenerateBrokenArm(),
            1 => GenerateDysentery(),
            _ => GenerateZombieBite(),
        };
        // Checked after the increment, so the step is saved as the last scripted event is handed
        // out.
        if (stats.TutorialState == TutorialStates.Bitten)
            stats.SaveDriveStep();
        return scripted;
    }

    /// <summary>
    /// The text must match the row exactly; if none does, Find gives null and the hour passes with
    /// nothing happening.
    /// </summary>
    private PendingEvent GenerateBrokenArm() =>
        new(Array.Find(resources.EventResourceList, row => row.Text == "[Player] has a broken arm."));

    private PendingEvent GenerateDysentery() =>
        new(Array.Find(tables.EventSicknessList, row => row.Name == "dysentery"));

    private PendingEvent GenerateZombieBite() => new(Array.Find(resources.EventResourceList, row => row.Infect));

    private T? Draw<T>(IEnumerable<T> rows)
        where T : MapEvent => new WeightedList<T>(rows, RowWeight).Draw(stats.Random);

    /// <summary>
    /// Average reliability adds nothing: a breakdown row of weight 1 becomes 2 at rating 1 and 0 at
    /// rating 5. WeightedList counts anything below zero as zero.
    /// </summary>
    private float RowWeight(MapEvent row) =>
        row.EventSubtype == eEventSubtype.CarPart
            ? row.Weight + (AverageReliability - stats.CarTypeInfo.Relability) * BreakdownWeightPerRating
            : row.Weight;

    /// <summary>
    /// Weather already in force cannot set in again. Outside endless mode a sided row must also
    /// match the current destination's side.
    /// </summary>
    private bool CanSetIn(EventWeather row) =>
        row.WeatherCondition != stats.weather
        && (row.WeatherCondition != eWeather.Heat || stats.time == HeatHour)
        && (
            stats.Endless
            || row.WeatherSide == eWeatherSide.Neutral
            || row.WeatherSide == stats.CurrentDestination.weatherSide
        );

    /// <summary>
    /// The roll comes last, so it is made only when car and subtype both match.
    /// </summary>
    private bool CarAvoids(eCar car, eEventSubtype subtype, MapEvent row) =>
        stats.carType == car && row.EventSubtype == subtype && stats.Random.Value > 0.5f;

    /// <summary>
    /// Null means no protection is listed or its part is not fitted; callers then let the event go
    /// ahead with its own text.
    /// </summary>
    private string? Protected(EventTables.Protection? protection) =>
        protection != null && stats.IsFitted(protection.Part) ? stats.Random.Pick(protection.Texts) : null;
}
