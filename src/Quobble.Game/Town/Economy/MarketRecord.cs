using Quobble.Game.Core;

namespace Quobble.Game.Town.Economy;

/// <summary>
/// A market as it is saved, each field followed by a comma: two jobs of four fields, the part on offer, the stocks, the
/// prices, the price of a repair and of the part, the pay owed (kind and amount) and the technique on offer.
/// </summary>
internal static class MarketRecord
{
    private const int StoredJobs = 2;

    public static string Write(Market market, Stats stats)
    {
        var goods = market.Table.Goods;
        string[] fields =
        [
            .. Enumerable.Range(0, StoredJobs).SelectMany(i => FieldsOf(market.Jobs?.ElementAtOrDefault(i), stats)),
            market.carUpgrade?.name ?? "",
            .. goods.Select(good => SaveText.Of(market.Supply(good.Resource))),
            .. goods.Select(good => SaveText.Of(market.Value(good.Resource))),
            SaveText.Of(market.valueRepairs),
            SaveText.Of(market.valueUpgrade),
            stats.GetResourceString(market.JobResource),
            SaveText.Of(market.JobAmount),
            market.combatTech?.name ?? "",
        ];
        return string.Concat(fields.Select(field => field + ","));
    }

    /// <summary>A number that is missing or damaged keeps the value it had.</summary>
    public static void Read(Market market, Stats stats, string text)
    {
        var fields = new Queue<string>(SaveText.Fields(text, ','));
        string Word() => fields.TryDequeue(out var word) ? word : "";
        int Number(int before) => SaveText.TryParse(Word(), out int number) ? number : before;

        market.Jobs = [];
        for (var i = 0; i < StoredJobs; i++)
        {
            var (combat, payment, amount, difficulty) = (Word(), Word(), Number(0), Number(0));
            if (combat != "")
                market.Jobs.Add(market.GenerateJob(combat, stats.GetResourceString(payment), amount, difficulty));
        }
        market.carUpgrade = stats.GetCarUpgrade(Word());
        foreach (var good in market.Table.Goods)
            market.SetSupply(good.Resource, Number(market.Supply(good.Resource)));
        foreach (var good in market.Table.Goods)
            market.SetValue(good.Resource, Number(market.Value(good.Resource)));
        market.valueRepairs = Number(market.valueRepairs);
        market.valueUpgrade = Number(market.valueUpgrade);
        if (Word() is { Length: > 0 } owed)
            market.JobResource = stats.GetResourceString(owed);
        market.JobAmount = Number(market.JobAmount);
        if (fields.Count > 0)
            market.combatTech = stats.CombatTraining.FindCombatTech(Word());
    }

    private static string[] FieldsOf(Job? job, Stats stats) =>
        job is null
            ? ["", "", "0", "0"]
            : [job.combat, stats.GetResourceString(job.payment), SaveText.Of(job.amount), SaveText.Of(job.difficulty)];
}
