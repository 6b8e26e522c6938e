using Microsoft.Extensions.Logging;
using Quobble.Game.Core;

namespace Quobble.Game.Town.Economy;

/// <summary>
/// The prices, stock and offers of one stop, and the pay still owed for a job. It is made on leaving for the stop and
/// kept in the save slot.
/// </summary>
public sealed class Market
{
    private const float LowestMood = 0.8f;
    private const float HighestMood = 1.2f;
    private const int ScrapPerRepair = 5;
    private const int SellingDivisor = 3;
    private const int KillsPerRepairPoint = 5;

    private readonly Stats stats;
    private readonly Dictionary<eResource, int> values = [];
    private readonly Dictionary<eResource, int> supplies = [];

    public Market(Stats stats)
    {
        this.stats = stats;
        stats.RunCleared += ClearPay;
    }

    public MarketTable Table => stats.Content.Table<MarketTable>("data/market.yaml");

    /// <summary>Null until a market has been made or read.</summary>
    public List<Job>? Jobs { get; set; }
    public CarUp? carUpgrade { get; set; }
    public CombatTech? combatTech { get; set; }
    public int valueUpgrade { get; set; }
    public int valueRepairs { get; set; }

    /// <summary>The pay owed: <c>Random</c> for none, <c>Nothing</c> for a tune-up of the car.</summary>
    public eResource JobResource { get; set; } = eResource.Random;
    public int JobAmount { get; set; }
    public bool PayIsOwed => JobResource != eResource.Random;

    private IReadOnlyList<JobKind> JobKinds => stats.Content.Table<JobKind[]>("data/jobs.yaml");
    private bool BoundForCity => stats.Endless ? stats.EndlessCity : stats.CurrentDestination.bCity;

    public Good GoodOf(eResource resource) => Table.Goods.First(good => good.Resource == resource);

    /// <summary>The price of one trading step.</summary>
    public int Value(eResource resource) => values.GetValueOrDefault(resource);

    public int SellValue(eResource resource, int steps = 1) => steps * (Value(resource) / SellingDivisor);

    public int Supply(eResource resource) => supplies.GetValueOrDefault(resource);

    public void SetValue(eResource resource, int value) => values[resource] = value;

    public void SetSupply(eResource resource, int supply) => supplies[resource] = supply;

    /// <summary>Offers that are left out are drawn at random.</summary>
    public void GenerateMarket(CarUp? cu, CombatTech? ct)
    {
        stats.Log.LogDebug("Generate Market");
        DrawPrices();
        carUpgrade = cu ?? stats.GetRandomCarUpgrade();
        combatTech = ct ?? stats.CombatTraining.GetRandom();
        DrawStock();
    }

    public void GenerateJobs()
    {
        stats.Log.LogDebug("Generate Jobs");
        Jobs = BoundForCity ? [GenerateJob(), GenerateJob()] : [GenerateJob()];
    }

    public Job GenerateJob()
    {
        var difficulty = stats.Random.Range(1, 4);
        var payment = stats.Random.Value < 0.5f ? eResource.Money : stats.GetRandomResource();
        var amount = Math.Max(1, stats.GetResourceAmount(payment, stats.Random.Range(0.5f, 1f)) * difficulty);
        return new Job(stats.Random.Pick(JobKinds), payment, amount, difficulty);
    }

    /// <summary>Rebuilds a stored job, with whatever its kind fixes.</summary>
    public Job GenerateJob(string combat, eResource resource, int amount, int diff)
    {
        var kind = JobKinds.FirstOrDefault(kind => kind.Combat == combat) ?? JobKinds[0];
        return new Job(kind, kind.PaysInRepairs ? eResource.Nothing : resource, amount, kind.Difficulty ?? diff);
    }

    /// <summary>Writes nothing: the purchase writes it with the money paid.</summary>
    public void RemoveSupply(eResource resource, int num)
    {
        if (supplies.ContainsKey(resource))
            supplies[resource] -= num;
        Save(false);
        if (Table.Goods.All(good => good.Spare || Supply(good.Resource) == 0))
            stats.SkullInfo.Increment(eSkull.Buy_Out, false);
    }

    /// <summary>Takes the job off the board; its pay is owed from now on. The launch of its fight writes both.</summary>
    public void TakeJob(Job job)
    {
        (JobResource, JobAmount) = (job.payment, job.amount);
        Jobs?.Remove(job);
        Save(false);
    }

    /// <summary>Nothing is owed any more: the fight was lost, or the pay has been handed out.</summary>
    public void ForfeitPay()
    {
        if (!PayIsOwed)
            return;
        ClearPay();
        Save(true);
    }

    public void SettleHitAndRun(int kills)
    {
        JobAmount = kills / KillsPerRepairPoint;
        Save(true);
    }

    /// <summary>Strikes the last run's pay from the slot's stored market, which outlives the run.</summary>
    public void ClearStoredPay()
    {
        if (!Load() || !PayIsOwed)
            return;
        ClearPay();
        Save(false);
    }

    public void Save(bool flush)
    {
        stats.Store.SetString(stats.SlotKey(SaveKeys.MARKET), MarketRecord.Write(this, stats));
        stats.FlushIf(flush, saveToCloud: true);
    }

    /// <summary>Answers whether the slot holds a market; without one nothing changes.</summary>
    public bool Load()
    {
        stats.Log.LogDebug("Loading market");
        if (stats.Store.GetString(stats.SlotKey(SaveKeys.MARKET)) is not { Length: > 0 } text)
            return false;
        MarketRecord.Read(this, stats, text);
        return true;
    }

    private void ClearPay() => (JobResource, JobAmount) = (eResource.Random, 0);

    private void DrawPrices()
    {
        float inflation = (stats.Endless ? stats.distance : stats.distance * 2) / Table.EstimatedFinalDistance + 1;
        valueUpgrade = (int)(Table.BaseValueUpgrade * inflation * Mood());
        foreach (var good in Table.Goods)
            values[good.Resource] = (int)(good.BaseValue * inflation * Mood() * good.Step);
        valueRepairs = (int)(Mood() * (ScrapPerRepair * Value(eResource.Scrap)));

        float Mood() => stats.Random.Range(LowestMood, HighestMood);
    }

    private void DrawStock()
    {
        foreach (var good in Table.Goods)
            supplies[good.Resource] = good.Spare ? Loads(good, 0, 1) : Loads(good, 1, 5);
        foreach (var good in Table.Goods.Where(good => !good.Spare))
        {
            var left = BoundForCity ? Supply(good.Resource) : Math.Max(0, Supply(good.Resource) - Loads(good, 1, 8));
            supplies[good.Resource] = left / good.Step * good.Step;
        }

        int Loads(Good good, int fewest, int most) =>
            stats.GetResourceAmount(good.Resource, stats.Random.Range(fewest, most + 1));
    }
}
