/*
 * Applies one drawn resource row and words its report; an instance serves a single event, as its
 * fields start from the row and are rewritten on the way. ApplyResourceEvent first settles which
 * stock is meant and may give up there, then changes the stock, applies the damage and fills in
 * the text. The later steps read the resource, amount and breakdown flags the earlier ones left,
 * so their order matters.
 */
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Events;

/// <summary>One resource row happening: the stock changes, the damage is done and the text is filled in.</summary>
internal sealed class ResourceEffect(Stats stats, EventResource row, PendingEvent pending)
{
    private const float FuelSteps = 4;
    private const string NoSpare = " You don't have the supplies to replace it. Try trading for one.";

    private static readonly eResource[] Stocks =
    [
        eResource.Ammo,
        eResource.Battery,
        eResource.Food,
        eResource.Fuel,
        eResource.Medkit,
        eResource.Money,
        eResource.Muffler,
        eResource.Scrap,
        eResource.Tire,
    ];

    /// <summary>
    /// The stock count of each kind is its spares; the last delegate tells whether the car itself
    /// still has the part.
    /// </summary>
    private static readonly Spare[] Spares =
    [
        new(eResource.Muffler, CarParts.NevRBreakMuffler, CarParts.SupRLastMuffler, run => run.hasMuffler),
        new(eResource.Battery, CarParts.NevRBreakBattery, CarParts.SupRLastBattery, run => run.hasBattery),
        new(eResource.Tire, CarParts.NevRBreakTires, CarParts.SupRLastTires, run => run.hasTire),
    ];

    private eResource resource = row.Resource;
    private float amount = pending.num;
    private string message = pending.Text;
    private bool isBreakdown;
    private bool hadNoSpare;

    private bool ChangesStock => resource is not (eResource.Time or eResource.Nothing);

    /// <summary>
    /// Breakdown comes first because a part without a spare ends with an amount of 0, which could
    /// otherwise make no sound. Negative damage is healing.
    /// </summary>
    private string? Sound =>
        isBreakdown ? (resource == eResource.Tire ? "road/flat" : "road/breakdown")
        : row.Damage > 0 && !row.TargetCar ? "road/hurt"
        : row.Damage > 0 || amount < 0 ? "road/bad"
        : row.Damage < 0 || amount > 0 || row.CarUpgrade ? "road/good"
        : null;

    public EventReport? ApplyResourceEvent()
    {
        var needsCompanion = row.NotP1 && Says(EventPlaceholders.Player) && !stats.bTutorial;
        // Nothing in the run has changed when either check gives up, so a null leaves no
        // half-applied event.
        if ((needsCompanion && stats.RandomPartyMember(stats.Leader) == null) || !ChooseStock())
            return null;
        if (ChangesStock)
            ChangeStock();
        AffectEverybody();
        message = message.Replace("fuck", "freak");
        // Comes before the placeholders are filled, because the Stonejaw texts are looked up by
        // the unfilled message.
        var member = Says(EventPlaceholders.Player) ? AffectOneMember() : null;
        DescribeStock();
        // The name goes in last, so that a name which looks like a placeholder stays as it was typed.
        message = message
            .Replace(EventPlaceholders.Halloween, "")
            .Replace(EventPlaceholders.Car, stats.CarTypeInfo.Name);
        message = FullStop.Replace(message, EventPlaceholders.Player, member?.playerName);
        return new EventReport(message, Sound);
    }

    private bool Says(string placeholder) => message.Contains(placeholder, StringComparison.Ordinal);

    /// <summary>False when the event comes to nothing.</summary>
    private bool ChooseStock()
    {
        if (resource == eResource.Random)
            return ChooseHeldStock();
        if (resource == eResource.CarParts)
            return RandomCarPart() is { } onCar && Fails(onCar);
        // A row that names a muffler, battery or tire counts as that part breaking.
        if (Array.Find(Spares, spare => spare.Kind == resource) is { } named)
            return Fails(named);
        return !ChangesStock || !IsNoChange();
    }

    /// <summary>
    /// Losing 5 food with none held comes to nothing; with 1 held the loss goes ahead and is cut
    /// down in ChangeStock.
    /// </summary>
    private bool IsNoChange() => amount <= 0 && stats.GetResource(resource) == 0;

    private Spare? RandomCarPart() =>
        Array.FindAll(Spares, spare => spare.IsOnCar(stats)) is [_, ..] onCar ? stats.Random.Pick(onCar) : null;

    private eResource RandomResource() =>
        Array.FindAll(Stocks, stock => stats.GetResource(stock) > 0) is [_, ..] held
            ? stats.Random.Pick(held)
            : eResource.Nothing;

    /// <summary>The drawn amount is only a scale here, and at least one unit changes hands.</summary>
    private bool ChooseHeldStock()
    {
        resource = RandomResource();
        if (resource == eResource.Nothing)
            return false;
        var units = stats.GetResourceAmount(resource, amount);
        // Units of 0 become 1 for a gain and -1 otherwise.
        amount = amount > 0 ? Math.Max(1, units) : Math.Min(-1, units);
        return true;
    }

    private bool Fails(Spare part)
    {
        // The first fitted part averts the failure outright, the second only on a roll of 1.
        if (stats.IsFitted(part.NeverBreaks) || (stats.IsFitted(part.LastsLonger) && stats.Random.Range(0, 2) == 1))
            return false;
        resource = part.Kind;
        isBreakdown = true;
        // Tested before ChangeStock takes the spare: with one tire held and an amount of -1, the
        // spare is used up and BreakCarPart is not called.
        hadNoSpare = amount < 0 && stats.GetResource(resource) == 0;
        if (hadNoSpare)
            stats.BreakCarPart(resource);
        return true;
    }

    /// <summary>
    /// Rounds first, to whole units or quarter cans, so that the message names exactly what changed hands. The hour
    /// writes it with the rest of its changes.
    /// </summary>
    private void ChangeStock()
    {
        // Fuel of 2.6 becomes 2.5, while other stocks round down: 2.5 gives 2 and -2.5 gives -3.
        amount = resource == eResource.Fuel ? MathF.Round(amount * FuelSteps) / FuelSteps : MathF.Floor(amount);
        // A loss stops at what is held: -5 with 3 held becomes -3.
        amount = MathF.Max(amount, -stats.GetResource(resource));
        stats.GiveResource(resource, amount, false);
    }

    private void AffectEverybody()
    {
        if (row.TargetAll)
            foreach (var member in stats.players)
                member.ChangeHealth(-row.Damage);
        if (row.TargetCar)
            stats.CarHealth -= row.Damage;
        if (row.CarUpgrade)
            stats.AttemptGiveCarUpgrade(stats.GetRandomCarUpgrade());
    }

    private PartyMember AffectOneMember()
    {
        var member = stats.bTutorial ? stats.players[1] : stats.RandomPartyMember();
        if (member.IsStonejaw)
            message = StonejawException(message);
        // AffectEverybody has already changed this member's health when TargetAll is set, so a
        // second change would double it.
        if (!row.TargetAll)
            member.ChangeHealth(-row.Damage);
        member.Infect(row.Infect);
        // A name already there is kept, so a later loss does not replace it.
        if (row.EventSubtype == eEventSubtype.LostParty && stats.LostPartyMember == "")
            stats.LostPartyMember = member.playerName;
        return member;
    }

    private string StonejawException(string text)
    {
        var tables = EventTables.Of(stats.Content);
        // Exit texts share one replacement and count towards the achievement; others are swapped
        // one for one or kept.
        if (!tables.StonejawExits.Contains(text))
            return tables.Stonejaw.GetValueOrDefault(text, text);
        stats.Flow.IncrementAchievement(EAchievementNames.ACH_Stonejaw);
        return tables.StonejawSacrifice;
    }

    private void DescribeStock()
    {
        if (!ChangesStock)
            return;
        var name = stats.GetResourceString(resource, amount);
        if (Says(EventPlaceholders.CarPart))
            message = hadNoSpare
                ? $"A {stats.GetResourceString(resource)} has broken.{NoSpare}"
                : message.Replace(EventPlaceholders.CarPart, name);
        else if (isBreakdown)
            message += hadNoSpare ? NoSpare : " You replace it from supplies.";
        // The sign is dropped and the invariant format keeps the decimal point whatever the
        // player's locale: -2.5 prints as 2.5.
        message = message.Replace(
            EventPlaceholders.Resource,
            FormattableString.Invariant($"{MathF.Abs(amount):G7} {name}")
        );
    }

    private sealed record Spare(eResource Kind, string NeverBreaks, string LastsLonger, Func<Stats, bool> IsOnCar);
}
