/*
 * Turns one hour into changes of health, sickness and radiation for each living party member, and
 * collects what the player should be told. PassHour picks the path: an unattended unconscious
 * member only rolls for death, a leader with an available companion takes the milder
 * LeadersChange, and the others take the full Change. The amounts come from HourTuning and the
 * current Stats, and PartyMember applies them and words the messages.
 */
namespace Quobble.Game.Core.Rules;

/// <summary>What one hour of hunger, sickness, radiation, weather and sleep does to the party.</summary>
internal sealed class HealthRules(Stats stats)
{
    private const int RadiationPerLevel = 33;

    private readonly HourTuning tuning = HourTuning.Of(stats.Content);

    /// <summary>
    /// Read afresh at each use, so running out of food switches to the starving row whatever ration
    /// is set.
    /// </summary>
    private HourTuning.RationRow Diet => stats.food > 0 ? tuning.Rations[stats.rations] : tuning.Starving;

    /// <summary>Every change has its place in the stack, an empty one when it had nothing to say.</summary>
    public Stack<string?> PassHour(eTimeChange timeChange)
    {
        // Being a stack, it gives back the last member's messages first.
        var messages = new Stack<string?>();
        foreach (var member in stats.players)
        {
            if (member.IsDead)
                continue;
            // The others look after the leader for as long as any of them is awake.
            var lookedAfter = member.IsLeader && stats.FirstAvailablePartyMember() != null;
            if (!lookedAfter && member.condition == eCondition.PassedOut)
            {
                messages.Push(member.ChanceToDie(Diet.DeathChance));
                continue;
            }
            // Health goes first because the damage depends on the sickness and radiation that the
            // next two calls may change. A member who collapses here is no longer Sick, so
            // TickSickness then does nothing.
            messages.Push(
                member.ChangeHealth(lookedAfter ? LeadersChange(member, timeChange) : Change(member, timeChange))
            );
            messages.Push(member.TickSickness());
            messages.Push(TickRadiation(member, timeChange));
        }
        return messages;
    }

    public string? TickRadiation(PartyMember member, eTimeChange timeChange)
    {
        var activity = tuning.Activities[timeChange];
        // The upper bound of Range is exclusive: a MostRadiationGained of 5 gives 0 to 5, and a
        // MostRadiationLost of 5 gives -5 to 0.
        return member.ChangeRadiation(
            stats.RadiatedRoad
                ? stats.Random.Range(0, activity.MostRadiationGained + 1)
                : stats.Random.Range(-activity.MostRadiationLost, 1)
        );
    }

    /// <summary>
    /// Hunger, infection and exposure are spared, but there is no healing either. Without the + 1
    /// that Change has, level 3 costs at most 2 health and level 1 nothing.
    /// </summary>
    private int LeadersChange(PartyMember leader, eTimeChange timeChange) =>
        -Sickness(leader) - stats.Random.Range(0, RadiationLevel(leader, timeChange));

    private int Change(PartyMember member, eTimeChange timeChange)
    {
        var damage =
            Hunger(timeChange)
            + Sickness(member)
            + (member.infected ? tuning.InfectionDamage : 0)
            + stats.Random.Range(0, RadiationLevel(member, timeChange) + 1);
        // Halved before exposure is added, so bad weather costs its full amount while trading; 5
        // damage becomes 2.
        if (timeChange == eTimeChange.Trade)
            damage /= 2;
        if (stats.weather is eWeather.Blizzard or eWeather.Heat && stats.topCarPart == null)
            damage += tuning.ExposureDamage;
        return Healing(timeChange) - damage;
    }

    /// <summary>
    /// The machine helps only while trading with no food left; otherwise the ration decides.
    /// </summary>
    private int Hunger(eTimeChange timeChange) =>
        stats.food <= 0 && timeChange == eTimeChange.Trade && stats.IsFitted(CarParts.SnoConeMachine)
            ? tuning.SnoConeHunger
            : Diet.Hunger;

    private int Sickness(PartyMember member) => member.condition == eCondition.Sick ? tuning.SicknessDamage : 0;

    private int Healing(eTimeChange timeChange)
    {
        var sleepsDeeply = IsSleep(timeChange) && stats.EndlessModifiers.CheckModifierOn(Modifiers.DeepSleeper);
        return tuning.Activities[timeChange].Healing + (sleepsDeeply ? tuning.DeepSleepHealing : 0);
    }

    /// <summary>0 when well, up to 3 at the very top of the scale; sleep takes one level off.</summary>
    private static int RadiationLevel(PartyMember member, eTimeChange timeChange)
    {
        if (member.radiation <= PartyMember.SafeRadiation)
            return 0;
        // Radiation 33 to 65 gives level 1, 66 to 99 level 2 and 100 level 3; the Min keeps 99 /
        // 33 from reaching 3. The level is at least 1 here, so sleep cannot take it below 0.
        var level =
            member.radiation >= PartyMember.MaxRadiation ? 3 : Math.Min(2, member.radiation / RadiationPerLevel);
        return IsSleep(timeChange) ? level - 1 : level;
    }

    private static bool IsSleep(eTimeChange timeChange) => timeChange is eTimeChange.Rest or eTimeChange.City;
}
