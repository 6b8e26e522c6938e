using Quobble.Game.Core;

namespace Quobble.Game.Travel;

/// <summary>The rules of an hour spent resting, waiting, trading or fishing.</summary>
public static class ParkedHour
{
    /// <summary>Applies the hour and saves. Answers its messages, the food's first.</summary>
    public static Stack<string> Pass(Stats stats, eTimeChange timeChange)
    {
        var messages = new Stack<string>(stats.IncrementHealth(timeChange).OfType<string>());
        var livesOnIce = timeChange == eTimeChange.Trade && stats.IsFitted(CarParts.SnoConeMachine);
        if (!livesOnIce && stats.IncrementFood() is { } hunger)
            messages.Push(hunger);
        stats.IncrementTime();
        // An hour that a repair or a cast was written with is worked off in the write of its passing.
        stats.OwedHours = Math.Max(0, stats.OwedHours - 1);
        stats.Save(true, true);
        return messages;
    }
}
