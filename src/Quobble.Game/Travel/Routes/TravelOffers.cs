using Quobble.Game.Core;

namespace Quobble.Game.Travel.Routes;

/// <summary>The offers of the route choice. They are saved the moment they are drawn, so reloading cannot redraw them.</summary>
public sealed class TravelOffers(Stats stats)
{
    private string Key => SaveKeys.InSlot(SaveKeys.TRAVEL_UPGRADES, stats.currentSaveSlot);

    /// <summary>One for each destination: those that are stored, and new ones for the rest.</summary>
    public IReadOnlyList<TravelOffer> For(int destinations)
    {
        var offers = ParseTravelUpgrades(stats.Saves.GetString(Key));
        if (offers.Count >= destinations)
            return offers;
        while (offers.Count < destinations)
            offers.Add(new TravelOffer(stats.GetRandomCarUpgrade(), stats.CombatTraining.GetRandom()));
        stats.Saves.SetString(
            Key,
            string.Concat(offers.Select(offer => $"{offer.Part?.name},{offer.Technique?.name},"))
        );
        stats.Saves.Flush(true);
        return offers;
    }

    private List<TravelOffer> ParseTravelUpgrades(string? record) =>
        [
            .. SaveText
                .Fields(record, ',')
                .Chunk(2)
                .Where(pair => pair.Length == 2)
                .Select(pair => new TravelOffer(
                    stats.GetCarUpgrade(pair[0]),
                    stats.CombatTraining.FindCombatTech(pair[1])
                )),
        ];
}
