/*
 * Looks supplies up in a stock table for their names and random amounts, and keeps the quantities
 * in the run's own fields. Fuel is a float and is handled apart, while the other kinds are whole
 * numbers reached by reference through one switch. Giving first mends a broken part, then reports
 * the new total to achievements and skulls, then stores it and saves. Kinds outside the table are
 * logged and answered with a fallback instead of throwing.
 */
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Core.Rules;

/// <summary>Gives, takes and names supplies.</summary>
internal sealed class StockRules(Stats stats)
{
    private const int FatCatDollars = 1000;
    private const string RandomName = "random";
    private const string NothingName = "N/A";

    private readonly StockKind[] kinds = stats.Content.Table<StockKind[]>("data/stock.yaml");

    public int Held(eResource resource)
    {
        // The table check comes first because Count throws for a kind it doesn't know. Fuel is cut
        // to whole cans, so 2.7 reads as 2.
        if (Kind(resource) != null)
            return resource == eResource.Fuel ? (int)stats.fuel : Count(resource);
        if (resource != eResource.Nothing)
            stats.Log.LogError("Error in GetResource. Trying to get {Resource}", resource);
        return 0;
    }

    public eResource RandomKind() => kinds[stats.Random.Range(0, kinds.Length)].Resource;

    public int RandomAmount(eResource resource, float scale)
    {
        // The fraction is dropped after scaling, so a draw of 3.6 at scale 0.5 gives 1, and a
        // small scale can give 0.
        if (Kind(resource) is { } kind)
            return (int)(stats.Random.Range(kind.Least, kind.Most) * scale);
        stats.Log.LogError("Error in GetResourceAmount");
        return 0;
    }

    /// <summary>Adds the amount, or takes a negative one down to none, saves, and answers what is held now.</summary>
    public float Give(eResource resource, float amount, bool flush)
    {
        if (Kind(resource) == null)
        {
            if (resource == eResource.Nothing)
                stats.Log.LogDebug("Nothing in GiveResouces");
            else
                stats.Log.LogError("Error in GiveResouces");
            return 0;
        }

        // One of the parts given goes straight onto the car if that part is missing: two tires
        // without one fitted leave a single spare. Taking parts away never triggers this.
        if (amount > 0 && ReplaceBroken(resource))
            amount--;
        // This has to run before Store, since it adds the amount to what is held now; afterwards
        // the amount would be counted twice.
        CountHoard(resource, (int)(Held(resource) + amount), flush);
        var held = Store(resource, amount);
        stats.Save(flush, true);
        return held;
    }

    public string Name(eResource resource, float amount)
    {
        // The sign is ignored, so losing one also reads as singular.
        if (Kind(resource) is { } kind)
            return MathF.Abs(amount) == 1 ? kind.Singular : kind.Plural;
        if (resource is eResource.Random or eResource.Nothing)
            return resource == eResource.Random ? RandomName : NothingName;
        stats.Log.LogError("Error in GetResourceString: {Resource}", resource);
        return "ERROR";
    }

    public eResource KindNamed(string? name)
    {
        // The match is exact and takes either form of the name, so text made by Name can be turned
        // back into its kind.
        if (Array.Find(kinds, kind => kind.Singular == name || kind.Plural == name) is { } named)
            return named.Resource;
        if (name is not (RandomName or NothingName))
            stats.Log.LogError("Error in GetResourceString: {Name}", name);
        return name == RandomName ? eResource.Random : eResource.Nothing;
    }

    private StockKind? Kind(eResource resource)
    {
        foreach (var kind in kinds)
            if (kind.Resource == resource)
                return kind;
        return null;
    }

    /// <summary>
    /// Fuel keeps its fraction; the rest are cut to whole units. Both stop at 0, so taking 7 from 5
    /// leaves 0.
    /// </summary>
    private float Store(eResource resource, float amount)
    {
        if (resource == eResource.Fuel)
            return stats.fuel = MathF.Max(stats.fuel + amount, 0);
        // A reference to the run's own field, so the assignment below changes the stock itself and
        // not a copy.
        ref var count = ref Count(resource);
        return count = (int)MathF.Max(count + amount, 0);
    }

    /// <summary>
    /// Answers true only when a part was fitted, which tells Give to store one fewer.
    /// </summary>
    private bool ReplaceBroken(eResource resource)
    {
        if (resource == eResource.Muffler && !stats.hasMuffler)
            stats.hasMuffler = true;
        else if (resource == eResource.Battery && !stats.hasBattery)
            stats.hasBattery = true;
        else if (resource == eResource.Tire && !stats.hasTire)
            stats.hasTire = true;
        else
            return false;
        stats.Flow.MenuMessagePopup($"You install your new {Name(resource, 1)}.");
        return true;
    }

    private void CountHoard(eResource resource, int total, bool flush)
    {
        if (resource == eResource.Money && total >= FatCatDollars)
            stats.Flow.IncrementAchievement(EAchievementNames.ACH_FatCat);
        // Kinds without a hoarding skull fall through to None.
        var skull = resource switch
        {
            eResource.Money => eSkull.Collect_Money,
            eResource.Ammo => eSkull.Collect_Ammo,
            eResource.Medkit => eSkull.Collect_Medkits,
            eResource.Food => eSkull.Collect_Food,
            _ => eSkull.None,
        };
        stats.SkullInfo.Set(skull, total, flush);
    }

    /// <summary>
    /// Returns the field by reference so that one switch serves both reading and writing. Fuel must
    /// be dealt with before calling, as it is a float and would throw here. A new whole-number kind
    /// in the stock table needs a case here too.
    /// </summary>
    private ref int Count(eResource resource)
    {
        switch (resource)
        {
            case eResource.Food:
                return ref stats.food;
            case eResource.Medkit:
                return ref stats.medkit;
            case eResource.Muffler:
                return ref stats.muffler;
            case eResource.Battery:
                return ref stats.battery;
            case eResource.Tire:
                return ref stats.tire;
            case eResource.Ammo:
                return ref stats.ammo;
            case eResource.Money:
                return ref stats.money;
            case eResource.Scrap:
                return ref stats.scrap;
            default:
                throw new ArgumentOutOfRangeException(nameof(resource), resource, "Not counted in whole units.");
        }
    }
}
