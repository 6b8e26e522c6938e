/*
 * Turns typed text and button presses into direct changes to the live Stats. Resources belong to
 * the whole run, while the health, radiation and infection commands go to whatever Target selects
 * at that moment. Healing falls back to the car when Target is null; the other party commands then
 * do nothing.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>The debug menu's changes to the run. A text that holds no number changes nothing.</summary>
public sealed class RunEditor(Stats stats)
{
    /// <summary>The index of the member that the party commands act on, or null for the car.</summary>
    public int? Target { get; set; } = 0;

    public string TargetName => targetPlayer?.playerName ?? stats.CarTypeInfo.NameUp;

    /// <summary>
    /// Looked up on each use, so a change of Target takes effect at once. The index must lie within
    /// stats.players, as it is not checked here.
    /// </summary>
    private PartyMember? targetPlayer => Target is { } index ? stats.players[index] : null;

    public void SetResource(eResource resource, string text)
    {
        if (resource == eResource.Fuel)
        {
            // Float parsing can yield NaN or infinity, and neither may reach the fuel sum.
            if (SaveText.TryParse(text, out float cans) && float.IsFinite(cans))
                stats.fuel = cans;
        }
        else if (SaveText.TryParse(text, out int amount))
            SetWhole(resource, amount);
    }

    public void SetHealth(string text)
    {
        if (SaveText.TryParse(text, out int health))
            Heal(health);
    }

    public void SetRads(string text)
    {
        if (SaveText.TryParse(text, out int radiation))
            targetPlayer?.radiation = radiation;
    }

    public void FullHeal() => Heal(PartyMember.FullHealth);

    public void Incap()
    {
        if (targetPlayer is { } member)
            (member.condition, member.health) = (eCondition.PassedOut, 0);
    }

    public void Kill() => targetPlayer?.Kill();

    public void Infect() => targetPlayer?.Infect(true);

    public void UnInfect() => targetPlayer?.infected = false;

    private void Heal(int health)
    {
        // Healing a member also resets the condition, so it brings back one who was passed out.
        if (targetPlayer is { } member)
            (member.condition, member.health) = (eCondition.Healthy, health);
        else
            stats.CarHealth = health;
    }

    private void SetWhole(eResource resource, int amount)
    {
        switch (resource)
        {
            case eResource.Food:
                stats.food = amount;
                break;
            case eResource.Medkit:
                stats.medkit = amount;
                break;
            case eResource.Ammo:
                stats.ammo = amount;
                break;
            case eResource.Money:
                stats.money = amount;
                break;
            case eResource.Scrap:
                stats.scrap = amount;
                break;
            case eResource.Tire:
                SetSpares(resource, amount, ref stats.tire, ref stats.hasTire);
                break;
            case eResource.Battery:
                SetSpares(resource, amount, ref stats.battery, ref stats.hasBattery);
                break;
            case eResource.Muffler:
                SetSpares(resource, amount, ref stats.muffler, ref stats.hasMuffler);
                break;
        }
    }

    /// <summary>Setting none when there are none takes the car's own part away.</summary>
    private void SetSpares(eResource part, int amount, ref int spares, ref bool fitted)
    {
        // With 2 spares, entering 0 only empties the spares; entering 0 once more finds none left
        // and clears the fitted flag.
        if (spares == 0 && amount == 0)
        {
            fitted = false;
            return;
        }
        // The ref points at the field in stats, so GiveResource already sees zero spares and the
        // amount is not added to the old count: with 2 held and 5 entered, it hands out 5 from
        // none.
        spares = 0;
        stats.GiveResource(part, amount, flush: true);
    }
}
