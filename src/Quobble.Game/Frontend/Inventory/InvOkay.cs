/*
 * Carries the finished loadout into the run's stats and leaves the screen. InitTransition, which
 * the Okay button calls, first copies the amounts through StowSupplies, then settles the tutorial
 * state, and only then saves the step and changes scene, so that both come after the final values
 * are in place.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Inventory;

/// <summary>Confirms the loadout: the supplies go into the run, which goes on to the road or back to the tutorial.</summary>
public sealed class InvOkay(ResourceManager budget) : GameComponent
{
    public void InitTransition()
    {
        StowSupplies();
        var skipped = Stats.TutorialState == TutorialStates.Skipped;
        if (skipped)
            (Stats.bTutorial, Stats.distance) = (false, 0);
        else
            Stats.TutorialState = TutorialStates.Packed;
        Stats.SaveTutorialStep();
        GameManager.Transition(skipped ? SceneNames.Road : SceneNames.Title);
    }

    private void StowSupplies()
    {
        Stats.fuel = budget.AmountOf(eResource.Fuel);
        Stats.food = budget.AmountOf(eResource.Food);
        Stats.medkit = budget.AmountOf(eResource.Medkit);
        Stats.muffler = budget.AmountOf(eResource.Muffler);
        Stats.battery = budget.AmountOf(eResource.Battery);
        Stats.tire = budget.AmountOf(eResource.Tire);
        Stats.ammo = budget.AmountOf(eResource.Ammo);
        Stats.money = budget.AmountOf(eResource.Money);
        Stats.scrap = LoadoutTable.Of(Content).Scrap;
        // These flags can be cleared here but not set: NoMoney stays true only if it already was
        // and no money was packed.
        Stats.NoMoney &= Stats.money == 0;
        Stats.NoFood &= Stats.food == 0;
    }
}
