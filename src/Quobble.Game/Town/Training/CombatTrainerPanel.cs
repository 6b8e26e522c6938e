using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Training;

/// <summary>A town's trainer, who teaches one technique into the slot of the player's choice.</summary>
public sealed class CombatTrainerPanel : StopPanel
{
    private CombatTrainerLayout view = null!;

    private int Price => Market.Table.TechniquePrice;

    public void ReplaceTech(CombatTech? forgotten)
    {
        // The lesson, its price and its skulls go into one write; a skull that is earned writes itself sooner.
        forgotten?.bOn = false;
        Market.combatTech!.bOn = true;
        Stats.GiveResource(eResource.Money, -Price, false);
        if (forgotten != null)
            SkullInfo.Increment(eSkull.Replace_CombatTech, false);
        SkullInfo.Increment(eSkull.Buy_CombatTraining, false);
        SkullInfo.Save(false);
        Stats.Save(true, true);
        AudioManager.PlaySoundEffect("town/train");
        OnEnabled();
    }

    protected override void OnCreated() => view = new CombatTrainerLayout(this);

    protected override void OnEnabled()
    {
        var lesson = Market.combatTech is { bOn: false } offered ? offered : null;
        var tooPoor = lesson != null && Stats.money < Price;
        view.Money.Text = $"Your Money: {(tooPoor ? ColorCode.Of(Palette.Wine) : "")}${Stats.money}";
        view.Offer.Active = lesson != null;
        view.Pitch.Text =
            lesson == null
                ? "\"There is nothing new I can teach you.\""
                : $"A grizzled stranger bekons you to a dark corner and offers to teach you some useful techniques for ${Price}.";
        (view.Name.Text, view.Description.Text) = (lesson?.name ?? "", lesson?.description ?? "");
        view.Slots.UpdateTechSlots(_ => lesson != null && !tooPoor);
    }
}
