using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Town.Menu;
using Quobble.Game.Town.Shops;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel.Hud;

namespace Quobble.Headless.Runs.Stops;

/// <summary>Decides when to pull over, what to do with the car parked, and when to move on.</summary>
internal sealed class StopPlanner
{
    private const int MedkitHeals = 30;
    private const int LostFightCosts = 25;
    private const int Hungry = 45;
    private const int WellStocked = 110;
    private const int AmmoForAFight = 8;
    private const int CarNeedsWork = 30;
    private const int CarIsSound = 70;
    private const int Worn = 25;
    private const int Rested = 70;
    private const int FoodToRest = 20;
    private const int HoursOfFishing = 2;
    private const float FuelToSetOff = 2;
    private const int MostHoursForFuel = 6;
    private const int MostHoursForFood = 8;
    private const int HoursBetweenOutings = 4;
    private const float PayPerRisk = 14;

    private readonly Journey journey;
    private readonly Needs needs;
    private readonly Shopper shopper;
    private readonly Mechanic mechanic;
    private (int Mile, int Hour) arrival = (-1, 0);
    private int lastTraded = -1;
    private (int Money, int Hour)? lastShopped;
    private bool wantsAStranger;

    public StopPlanner(Journey journey)
    {
        this.journey = journey;
        needs = new Needs(journey.Game.Stats);
        shopper = new Shopper(journey, needs);
        mechanic = new Mechanic(journey);
    }

    private Stats Stats => journey.Game.Stats;
    private bool InTown => journey.Game.GameManager.AtCity;
    private int HoursHere => Stats.timeTaken - arrival.Hour;
    private bool IsStuck => needs.IsStranded || Stats.carHealth == 0;
    private bool CanAffordToLose => Stats.Leader.health > LostFightCosts;
    private bool IsDaylight => Stats.time is >= 6 and <= 18;
    private bool CanRepair => Stats.scrap >= Mechanic.ScrapPerRepair;

    /// <summary>Rest does the leader no good for as long as a companion is awake.</summary>
    private int WorstHealth =>
        Stats.FirstAvailablePartyMember() is null
            ? Stats.Leader.health
            : Stats.players.Skip(1).Where(member => member.IsConscious).Min(member => member.health);

    /// <summary>The leader comes first: the run ends with them.</summary>
    private PartyMember? Patient =>
        Stats.medkit == 0 ? null
        : Stats.Leader.health <= PartyMember.FullHealth - MedkitHeals ? Stats.Leader
        : Stats.medkit > 1 ? Array.Find(Stats.players, one => one.condition == eCondition.PassedOut)
        : null;

    /// <summary>Scavenging also turns up scrap and money, so a party that is short of those goes out by day.</summary>
    private bool WantsToForage =>
        CanAffordToLose
        && HoursHere < MostHoursForFood
        && (Stats.food < Hungry || IsDaylight && !Stats.RadiatedRoad && Stats.ammo >= AmmoForAFight && IsPoor);

    private bool IsPoor =>
        Stats.food < WellStocked
        || Stats.Leader.health > 2 * LostFightCosts
            && (Stats.carHealth < CarIsSound && !CanRepair || InTown && Stats.fuel < 2 * FuelToSetOff);

    private bool HasReasonToStop =>
        IsStuck
        || Stats.distance != arrival.Mile
            && (
                Patient is not null
                || Stats.food < Hungry && CanAffordToLose
                || Stats.carHealth < CarNeedsWork && CanRepair
                || WorstHealth < Worn && Stats.food >= FoodToRest
            );

    /// <summary>False when there is nothing to do but wait.</summary>
    public bool Act()
    {
        if (journey.Showing<RoadPanel>() is not null)
            return !journey.Road.Stopping && HasReasonToStop && journey.TryClick("Stop");
        if (journey.Showing<CityPanel>() is not null)
            return journey.TryClick("Continue");
        if (journey.Game.GameManager.LastLevel == SceneNames.Fishing)
            journey.FishAllHours();
        else if (journey.Showing<MenuPanel>() is null || journey.Game.GameManager.bTimePopup || !Stats.PlayerOneAlive())
            return false;
        else if (journey.TryClick("Okay"))
            return true;
        else if (journey.Showing<TradePanel>() is { } strangers)
            Haggle(strangers);
        else if (!journey.CanClick("Party"))
            return journey.TryClick("Back");
        else
            DoNextErrand();
        return true;
    }

    private void DoNextErrand()
    {
        if (Stats.distance != arrival.Mile)
            (arrival, lastShopped) = ((Stats.distance, Stats.timeTaken), null);

        if (Patient is { } patient)
            journey.Click("Party", "Medkit", patient.playerName);
        else if (lastTraded != Stats.distance)
            MeetStrangers(wait: false);
        else if (InTown && GoodJob() is { } job)
            journey.TakeJob(job + 1);
        else if (InTown && lastShopped != (Stats.money, Stats.timeTaken))
            Shop();
        else if (WantsToForage)
            FindFood();
        else if (Stats.carHealth < CarIsSound && CanRepair)
            mechanic.Repair();
        else if (WorstHealth < (InTown && !Stats.RadiatedRoad ? Rested : 2 * Worn) && Stats.food >= FoodToRest)
            journey.Rest(1);
        else if (IsStuck || InTown && Stats.fuel < FuelToSetOff && HoursHere < MostHoursForFuel)
            WaitForLuck();
        else if (InTown)
            journey.Click("Leave", "Yes");
        else
            journey.Click("Back");
    }

    private void Shop()
    {
        shopper.Shop();
        lastShopped = (Stats.money, Stats.timeTaken);
    }

    /// <summary>The board's place of a job that pays for its danger, when losing it would not be the end.</summary>
    private int? GoodJob()
    {
        var index = Stats.Market.Jobs?.FindIndex(job =>
            job.Kind.PaysInRepairs
                ? Stats.carHealth < RunRecord.FullCarHealth
                : Stats.Leader.health > 2 * LostFightCosts
                    && Stats.ammo + job.Kind.Ammo >= 2 * AmmoForAFight
                    && needs.Gain(job.payment, job.amount) > PayPerRisk * job.difficulty
        );
        return index >= 0 ? index : null;
    }

    /// <summary>Nothing bites back in fishing, but it feeds nobody for long: in the end the risk has to be taken.</summary>
    private void FindFood()
    {
        var isSafe = CanAffordToLose && (Stats.ammo >= AmmoForAFight || IsDaylight);
        if (isSafe || IsDaylight && HoursHere >= HoursOfFishing)
        {
            journey.Click("Supplies", "Scavenge");
            journey.TryClick("Yes");
            return;
        }
        journey.ChooseRestHours(HoursOfFishing);
        journey.Click("Fish");
    }

    /// <summary>Strangers want something in return, and food is what a party with nothing can come by.</summary>
    private void WaitForLuck()
    {
        var isShort = Stats.food < WellStocked || needs.Strands(eResource.Scrap);
        if (isShort && IsStuck && Stats.timeTaken % HoursBetweenOutings == 0)
            FindFood();
        else
            MeetStrangers(wait: true);
    }

    private void MeetStrangers(bool wait)
    {
        (lastTraded, wantsAStranger) = (Stats.distance, wait);
        journey.Click("Supplies", "Trade");
    }

    private void Haggle(TradePanel strangers)
    {
        if (strangers.Offer is { } offer)
        {
            journey.Click(journey.CanClick("Yes") && needs.Favours(offer) ? "Yes" : "No");
            return;
        }
        journey.Click(wantsAStranger ? "Keep Waiting" : "Done");
        wantsAStranger = false;
    }
}
