namespace Quobble.Game.Core.Rules;

/// <summary>What one hour does to the clock, the car and the supplies.</summary>
internal sealed class HourRules(Stats stats)
{
    private const int HoursADay = 24;

    private readonly HourTuning tuning = HourTuning.Of(stats.Content);

    public int MilesAt(ePace pace) =>
        tuning.Paces.TryGetValue(pace, out var row)
            ? row.Miles + tuning.MilesPerSpeedRating * stats.CarTypeInfo.Speed
            : 0;

    public Stack<string> WearCar()
    {
        var messages = new Stack<string>();
        if (stats.Flow.Road is not { MoveSpeed: > 0 } || stats.carHealth <= 0)
            return messages;

        var pace = tuning.Paces[stats.pace];
        // Even the toughest car at a crawl takes the odd scratch.
        var mostWear = Math.Max(1, pace.MostWear - stats.CarTypeInfo.Durability);
        stats.CarHealth -= stats.Random.Range(pace.LeastWear, mostWear + 1);
        if (stats.carHealth == 0)
        {
            messages.Push($"The {stats.CarTypeInfo.Name} has broke down. Repair it with scrap.");
            stats.Flow.IncrementAchievement(EAchievementNames.ACH_ThisCarsLemon);
            stats.SkullInfo.Increment(eSkull.Break_Down, false);
        }
        return messages;
    }

    public void AdvanceClock()
    {
        stats.timeTaken++;
        stats.time = (stats.time + 1) % HoursADay;
        // Each hour that moves the clock writes itself, the garden's food with it.
        if (stats.IsFitted(CarParts.Garden))
            stats.GiveResource(eResource.Food, 1, false);
        if (stats.IsFitted(CarParts.Radio) && stats.Random.Range(0, tuning.RadioOdds) == 1)
            stats.RandomHealthyPartyMember()?.ChangeHealth(tuning.RadioHealing);
        if (stats.weatherTime > 0)
            stats.weatherTime--;
    }

    /// <summary>The warning comes only in the hour the tank runs dry.</summary>
    public string? BurnFuel()
    {
        var hadFuel = stats.fuel > 0;
        stats.fuel = MathF.Max(stats.fuel - tuning.FuelPerHour, 0);
        if (!hadFuel || stats.fuel > 0)
            return null;
        return stats.bTutorial ? "You are out of fuel." : "You are out of fuel. Try trading for more.";
    }

    public string? Eat()
    {
        if (stats.food > 0)
        {
            stats.food = Math.Max(stats.food - Appetite(), 0);
            return stats.food == 0 ? "You are out of food. Try scavenging for more." : null;
        }
        if (!stats.Baby)
            return null;
        stats.Baby = false;
        return "You weren't able to feed the baby any longer.";
    }

    /// <summary>The unconscious need an ounce on top of their ration, and so does a baby.</summary>
    private int Appetite() =>
        stats.RemainingPartyMembers() * tuning.Rations[stats.rations].Ounces
        + stats.players.Count(member => member.condition == eCondition.PassedOut)
        + (stats.Baby ? 1 : 0);
}
