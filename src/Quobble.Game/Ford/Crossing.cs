using Microsoft.Extensions.Logging;
using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>
/// How a crossing turns out. It is settled before it is shown, in one write that also puts the horde behind the party,
/// so that a restart neither draws it again nor comes back to the horde to pay for it twice, and that keeps its result
/// until it is read and its banners until they are shown, so that a restart before then tells them on the road.
/// </summary>
public sealed class Crossing(Stats stats, FordingState horde)
{
    private const float BestGate = 0.9f;
    private const float CarDamage = 40;
    private const float FatalExcess = 0.6f;

    /// <summary>By size or by disposition: sneaking suffers most from a roused horde, and fighting from a big one.</summary>
    private static readonly float[] MajorPenalty = [0, 0.15f, 0.25f, 0.5f];
    private static readonly float[] MinorPenalty = [0.03f, 0.06f, 0.15f, 0.2f];

    private static readonly eResource[] Supplies =
    [
        eResource.Ammo,
        eResource.Food,
        eResource.Fuel,
        eResource.Scrap,
        eResource.Medkit,
        eResource.Money,
        eResource.Battery,
        eResource.Tire,
        eResource.Muffler,
    ];

    public bool bSucceed { get; private set; }

    /// <summary>What the player is told at the end.</summary>
    public string Message { get; private set; } = "";

    /// <summary>The chance of getting through.</summary>
    public float successGate =>
        horde.hordeApproach switch
        {
            eHordeApproach.Sneak => BestGate - MinorPenalty[Size] - MajorPenalty[Mood],
            eHordeApproach.Fight => BestGate - MajorPenalty[Size] - MinorPenalty[Mood],
            _ => BestGate,
        };

    private int Size => (int)horde.hordeSize;
    private int Mood => (int)horde.hordeDisposition;
    private bool HasPart => horde.HasPartFor(horde.hordeApproach);

    public void Calculate()
    {
        var dieRoll = stats.Random.Value;
        if (horde.hordeApproach == eHordeApproach.Merc || HasPart)
            dieRoll = 0;
        stats.Log.LogDebug("DieRoll: {Roll} SuccessGate: {Gate}", dieRoll, successGate);
        bSucceed = successGate >= dieRoll;
        stats.HoldBannersOf(() => Message = bSucceed ? Succeed() : Overrun(dieRoll - successGate));
        stats.LocationState = eLocationState.Left;
        // Kept until the result is read, so that a restart before then still tells it.
        stats.CrossingNews = Message;
        stats.SkullInfo.Save(flush: false);
        stats.Save(true, true);
    }

    private string Succeed()
    {
        if (horde.hordeApproach != eHordeApproach.Merc)
            stats.Flow.IncrementAchievement(EAchievementNames.ACH_Fording);
        var skull = horde.hordeApproach switch
        {
            eHordeApproach.Sneak => eSkull.Horde_Sneak,
            eHordeApproach.Fight => eSkull.Horde_Shoot,
            _ => eSkull.Horde_Escort,
        };
        stats.SkullInfo.Increment(skull, save: false);
        return SuccessMessage();
    }

    private string SuccessMessage() =>
        (horde.hordeApproach, HasPart) switch
        {
            (eHordeApproach.Sneak, true) => "Your Ninja Muffler got you silently through the horde.",
            (eHordeApproach.Sneak, false) => "You successfully snuck through the horde.",
            (eHordeApproach.Fight, true) =>
                "Your Chainsaw Windows kept the horde at bay as you fought your way through.",
            (eHordeApproach.Fight, false) => "You successfully fought your way through the horde.",
            _ => "The mercenaries successfully escorted you through the horde.",
        };

    /// <summary>The farther the roll missed, the more it costs. Returns the account of it.</summary>
    private string Overrun(float excess)
    {
        var deadMan = excess > FatalExcess ? stats.RandomPartyMember() : null;
        var kinds = excess switch
        {
            > 0.4f => 3,
            > 0.2f => 2,
            _ => 1,
        };
        var account = "You were overrun by the horde. You lost the following:";
        foreach (var (kind, amount) in ResourcesToLose(kinds))
            account += SupplyLoss.Inflict(stats, kind, amount, flush: false);
        stats.CarHealth -= (int)(excess * CarDamage);
        if (deadMan is not null)
        {
            deadMan.Kill();
            account +=
                $"\nIn the resulting struggle, {deadMan.playerName} was dragged from the {stats.CarTypeInfo.Name} "
                + "and eaten alive.";
        }
        return account;
    }

    /// <summary>Different kinds, out of those that the party has any of.</summary>
    private List<(eResource Kind, int Amount)> ResourcesToLose(int num)
    {
        var held = Supplies
            .Where(kind => kind == eResource.Fuel ? stats.fuel > 0 : stats.GetResource(kind) > 0)
            .ToList();
        List<(eResource, int)> losses = [];
        while (losses.Count < num && held.Count > 0)
        {
            var kind = stats.Random.Pick(held);
            held.Remove(kind);
            losses.Add((kind, stats.GetResourceAmount(kind, 1)));
        }
        return losses;
    }
}
