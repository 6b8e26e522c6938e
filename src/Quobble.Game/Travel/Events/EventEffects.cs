/*
 * Turns a PendingEvent into changes to Stats and returns the message and sound as an EventReport.
 * ApplyPendingEvent picks the handler by row type, and resource rows go to a ResourceEffect made
 * for that one event. Null tells the caller there is nothing to announce.
 */
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Events;

/// <summary>Lets a drawn event happen to the run. Those that cannot happen after all report nothing.</summary>
public sealed class EventEffects(Stats stats, Action<PartyMember?> setFightTarget)
{
    private const int InfectedExtraHours = 2;

    /// <summary>Stories and graves are not applied: the player is asked about them.</summary>
    public EventReport? ApplyPendingEvent(PendingEvent? pending) =>
        pending?.mapEvent switch
        {
            EventResource row => new ResourceEffect(stats, row, pending).ApplyResourceEvent(),
            EventSickness row => ApplySicknessEvent(row),
            EventWeather row => ApplyWeatherEvent(row, pending.Text),
            EventCombat row => ApplyCombatEvent(row),
            _ => null,
        };

    private EventReport? ApplySicknessEvent(EventSickness row)
    {
        if ((stats.bTutorial ? stats.players[1] : stats.RandomHealthyPartyMember()) is not { } member)
            return null;
        // An infected member gets the row's InfectName, and for longer: a Length of 3 becomes 5.
        // Rows without an InfectName treat everybody alike.
        var worse = member.infected && row.InfectName != "";
        member.condition = eCondition.Sick;
        member.sickness = worse ? row.InfectName : row.Name;
        member.sicknessTerm = row.Length + (worse ? InfectedExtraHours : 0);

        // The sickness name must not be empty here, as its first letter is capitalised.
        var message = member.IsStonejaw
            ? $"{char.ToUpperInvariant(member.sickness[0])}{member.sickness[1..]} has {member.playerName}"
            : $"{member.playerName} has {member.sickness}";
        // Tests the row's name, so an infected member's worse illness is renamed too; the
        // condition and term set above stay.
        if (stats.halloween && row.Name == "exhaustion")
        {
            member.sickness = "too much candy";
            message = member.playerName + " ate too much candy and got an upset tummy.";
        }
        return new EventReport(message, "road/sick");
    }

    private EventReport ApplyWeatherEvent(EventWeather row, string message)
    {
        stats.ChangeWeather(row.WeatherCondition, row.Length);
        return new EventReport(message);
    }

    /// <summary>Only announces the fight; it starts once the hour's messages have been read.</summary>
    private EventReport? ApplyCombatEvent(EventCombat row)
    {
        var message = row.Text;
        if (message.Contains(EventPlaceholders.Player, StringComparison.Ordinal))
        {
            var companion = stats.RandomPartyMember(stats.Leader);
            // A null is passed on as well, so no earlier target is left behind when the fight is
            // dropped.
            setFightTarget(companion);
            if (companion == null)
                return null;
            message = FullStop.Replace(message, EventPlaceholders.Player, companion.playerName);
        }
        return new EventReport(message, "road/danger");
    }
}
