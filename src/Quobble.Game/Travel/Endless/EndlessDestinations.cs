/*
 * Supplies the pair of places at the fork of an endless run. Current reads the record of the
 * current save slot, and only if that is missing or malformed does it roll a new pair and write it
 * at once. The record is flat text, with three fields for each place followed by the names, and
 * Save and the parser must agree on that order.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Endless;

/// <summary>The two places an endless run can go next. They are saved as they are rolled, so reloading cannot reroll them.</summary>
public sealed class EndlessDestinations(Stats stats)
{
    public const int Count = 2;

    private const char Terminator = '~';
    private const int FieldsPerPlace = 3;
    /// <summary>
    /// Two places of three fields put the names at indexes 6 and 7, so a record needs at least 8
    /// fields.
    /// </summary>
    private const int FirstName = Count * FieldsPerPlace;

    private readonly EndlessTable table = EndlessTable.Of(stats.Content);

    private string Key => SaveKeys.InSlot(SaveKeys.TRAVEL_ENDLESS, stats.currentSaveSlot);

    /// <summary>The stored pair; a new one if there is none, or if it cannot be read.</summary>
    public IReadOnlyList<EndlessDestination> Current()
    {
        if (ParseEndlessTravelDestinations(stats.Saves.GetString(Key)) is { } stored)
            return stored;
        var places = Roll();
        Save(places);
        return places;
    }

    private static List<EndlessDestination>? ParseEndlessTravelDestinations(string? record)
    {
        var fields = SaveText.Fields(record, Terminator);
        if (fields.Length < FirstName + Count)
            return null;
        List<EndlessDestination> places = [];
        foreach (var place in fields[..FirstName].Chunk(FieldsPerPlace))
        {
            // One bad field rejects the whole record, and Current then rolls both places anew.
            if (
                !bool.TryParse(place[0], out var isCity)
                || !SaveText.TryParse(place[1], out int miles)
                || !bool.TryParse(place[2], out var isRadiated)
                || miles <= 0
            )
                return null;
            // The place is not yet in the list, so Count is its own index: for the second place it
            // is 1, which picks the name at index 7.
            places.Add(new EndlessDestination(fields[FirstName + places.Count], isCity, miles, isRadiated));
        }
        return places;
    }

    private static T[] ForEachPlace<T>(Func<int, T> roll) => [.. Enumerable.Range(0, Count).Select(roll)];

    private EndlessDestination[] Roll()
    {
        // The dice are drawn for both cities, then both radiations, both distances and the names.
        // Changing that order changes which places the same run of dice gives.
        var cityChance = stats.EndlessCity ? table.CityAfterCity : table.CityAfterTown;
        var cities = ForEachPlace(_ => Happens(cityChance));
        var radiated = ForEachPlace(_ => Happens(table.Radiated));
        // The shortcut comes off after the roll, so a roll of 200 with a shortcut of 50 gives 150.
        // It has to stay below the shortest leg, since the parser refuses distances of 0 or less.
        var miles = ForEachPlace(i => RollMiles() - (radiated[i] ? table.RadiatedShortcut : 0));
        var names = new NameGenerator(stats.Content, stats.Random);
        return ForEachPlace(i => new EndlessDestination(
            names.GenerateNewName(cities[i]),
            cities[i],
            miles[i],
            radiated[i]
        ));
    }

    /// <summary>
    /// A chance of 0.3 needs a value above 0.7.
    /// </summary>
    private bool Happens(float chance) => stats.Random.Value > 1 - chance;

    private int RollMiles()
    {
        var leg = stats.EndlessModifiers.CheckModifierOn(Modifiers.CloserLandmarks) ? table.CloserMiles : table.Miles;
        // Difficulty shifts both bounds: a Least of 100 with a LeastStep of 10 starts at 120 on
        // difficulty 2.
        return stats.Random.Range(
            leg.Least + leg.LeastStep * stats.Difficulty,
            leg.Most + leg.MostStep * stats.Difficulty
        );
    }

    private void Save(EndlessDestination[] places)
    {
        var fields = places
            .SelectMany(place =>
                new[] { SaveText.Of(place.IsCity), SaveText.Of(place.Miles), SaveText.Of(place.IsRadiated) }
            )
            .Concat(places.Select(place => place.Name));
        // The terminator separates the fields and also closes the last one. A name must not
        // contain it, or it would be split in two when read back.
        var record = string.Join(Terminator, fields) + Terminator;
        stats.Log.LogDebug("Saving Endless: {Record}", record);
        stats.Saves.SetString(Key, record);
        stats.Saves.Flush(true);
    }
}
