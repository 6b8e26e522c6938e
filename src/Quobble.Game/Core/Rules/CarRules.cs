/*
 * Keeps one part per slot in the fields of Stats, which hold all the state here. Fitted is the
 * single reading of those fields by slot, and the searches, offers and the full-car check go
 * through it, while Fit writes them. Break handles the separate muffler, battery and tire flags
 * and counts breakdowns.
 */
namespace Quobble.Game.Core.Rules;

/// <summary>Fits, offers and breaks the parts of the car.</summary>
internal sealed class CarRules(Stats stats)
{
    private const int BreakdownsOfALemon = 3;

    /// <summary>
    /// Each value needs a case in Fitted and in Fit: a slot without one reads as empty, and the car
    /// could never count as full.
    /// </summary>
    private static readonly eCarSlot[] Slots = Enum.GetValues<eCarSlot>();

    public CarUp? Fitted(eCarSlot slot) =>
        slot switch
        {
            eCarSlot.Front => stats.frontCarPart,
            eCarSlot.Top => stats.topCarPart,
            eCarSlot.Bottom => stats.bottomCarPart,
            eCarSlot.Back => stats.backCarPart,
            eCarSlot.Misc => stats.miscCarPart,
            _ => null,
        };

    public bool IsFitted(string partName)
    {
        foreach (var slot in Slots)
            if (Fitted(slot)?.name == partName)
                return true;
        return false;
    }

    public CarUp RandomUnfitted()
    {
        var offers = stats.CarUpgrades.List.Where(part => !IsFitted(part.name)).ToList();
        // With everything fitted it falls back to the first part of the list, so the result can be
        // a part the car already has.
        return offers.Count == 0 ? stats.CarUpgrades.List[0] : offers[stats.Random.Range(0, offers.Count)];
    }

    /// <summary>
    /// Replaces whatever the slot held; FitOrOffer is the way in that respects an occupied slot.
    /// </summary>
    public void Fit(CarUp part)
    {
        switch (part.slot)
        {
            case eCarSlot.Front:
                stats.frontCarPart = part;
                break;
            case eCarSlot.Top:
                stats.topCarPart = part;
                break;
            case eCarSlot.Bottom:
                stats.bottomCarPart = part;
                break;
            case eCarSlot.Back:
                stats.backCarPart = part;
                break;
            case eCarSlot.Misc:
                stats.miscCarPart = part;
                break;
            default:
                return;
        }
        if (Slots.All(slot => Fitted(slot) != null))
            stats.Flow.IncrementAchievement(EAchievementNames.ACH_PimpYourCar);
    }

    public void FitOrOffer(CarUp part)
    {
        if (Fitted(part.slot) == null)
            Fit(part);
        else
            stats.PendingCarPart = part;
    }

    /// <summary>
    /// Clears only the flag that matches: a Battery leaves muffler and tire as they were. The
    /// breakdown is counted whatever the part, so with LemonCar at 2 this call makes it 3 and
    /// reports the achievement.
    /// </summary>
    public void Break(eResource part)
    {
        stats.hasMuffler &= part != eResource.Muffler;
        stats.hasBattery &= part != eResource.Battery;
        stats.hasTire &= part != eResource.Tire;
        if (++stats.LemonCar >= BreakdownsOfALemon)
            stats.Flow.IncrementAchievement(EAchievementNames.ACH_ThisCarsLemon);
        // Written with the hour that broke it.
        stats.SkullInfo.Increment(eSkull.Break_Down, false);
    }
}
