/*
 * Settles a scavenging trip: it credits the items to the party's stats and returns the text for
 * the results page. Bring handles a win and BringHalf a loss, and both go through Give, which caps
 * the food, and Extras, which words the rest. Each call credits the items anew, so it must be made
 * once for a fight.
 */
using Quobble.Game.Combat.Director;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Screens;

/// <summary>Adds what was scavenged to the party's supplies, and puts it into words.</summary>
internal sealed class Haul(QuobbleGame game)
{
    private const int Capacity = 250;
    private const int ExtraCapacity = 100;

    private readonly Stats stats = game.Stats;

    /// <summary>The most food, in ounces, that can be carried back.</summary>
    private int Max =>
        Capacity + (stats.CombatTraining.CheckCombatTechOn(Techniques.CarryCapacity) ? ExtraCapacity : 0);

    public string Bring(ScavengedItems found)
    {
        // Judged by what was found, not by what can be carried: 500 oz. are enough, or 700 with
        // the carrying technique on.
        if (found.scavengedFood >= 2 * Max)
            game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Overstocked);
        Give(found);
        var left = found.scavengedFood > Max ? $" But you were only able to carry {Max} oz. back." : "";
        return $"You found {found.scavengedFood} oz. of food while scavenging.{left}{Extras("You also found", found)}";
    }

    public string BringHalf(ScavengedItems found, string attacker)
    {
        // Halving comes before the cap. If 300 oz. are left after it, a party that can carry 250
        // gets 250, and the text says so.
        var kept = found.Halved();
        Give(kept);
        return $"You were attacked by {attacker} while scavenging and have been injured. "
            + $"You manage to carry back {Math.Min(Max, kept.scavengedFood)} oz. of food."
            + Extras("You also managed to keep", kept);
    }

    private string Extras(string lead, ScavengedItems items)
    {
        (int Count, eResource Kind)[] all =
        [
            (items.scavengedMoney, eResource.Money),
            (items.scavengedScrap, eResource.Scrap),
            (items.scavengedMedkits, eResource.Medkit),
        ];
        // Kinds with a count of zero are dropped, so the text never lists them.
        var counted = all.Where(item => item.Count > 0)
            .Select(item => $"{item.Count} {stats.GetResourceString(item.Kind, item.Count)}");
        // One kind makes a single line. With three, the first stands on the lead's line and the
        // other two follow on the next, joined by "&".
        return counted.ToArray() switch
        {
            [] => "",
            [var only] => $"\n\n{lead} {only}.",
            [var first, .. var rest] => $"\n\n{lead} {first}\n& {string.Join(" & ", rest)}.",
        };
    }

    private void Give(ScavengedItems items)
    {
        // Only food is capped. The texts work out the same limit for themselves, so a change here
        // must be made there too.
        var food = Math.Min(Max, items.scavengedFood);
        stats.GiveResource(eResource.Food, food, flush: false);
        stats.GiveResource(eResource.Money, items.scavengedMoney, flush: false);
        stats.GiveResource(eResource.Scrap, items.scavengedScrap, flush: false);
        stats.GiveResource(eResource.Medkit, items.scavengedMedkits, flush: false);
        // Counts the food that was carried back, after the cap, not all that was found.
        stats.SkullInfo.Increment(eSkull.Scavenge_Food, food, save: false);
        stats.SkullInfo.Increment(eSkull.Scavenge_Money, items.scavengedMoney, save: false);
        stats.SkullInfo.Increment(eSkull.Scavenge_Scrap, items.scavengedScrap, save: false);
        stats.SkullInfo.Save(flush: false);
        // The steps above put off flushing, and this call ends the batch.
        stats.Save(true, true);
    }
}
