using Quobble.Game.Core;

namespace Quobble.Game.Town.Garage;

/// <summary>The part that the auto shop has on offer, beside the one it would replace.</summary>
public sealed class CarUpgradePanel : StopPanel
{
    private CarUpgradeLayout view = null!;

    public void Buy()
    {
        // The part, its price, the emptied shelf and the skull go into one write.
        Stats.GiveCarUpgrade(Market.carUpgrade!);
        Stats.GiveResource(eResource.Money, -Market.valueUpgrade, false);
        Market.carUpgrade = null;
        Market.Save(false);
        SkullInfo.Increment(eSkull.Buy_Upgrades, false);
        SkullInfo.Save(flush: true);
        Open<AutoShopPanel>();
        AudioManager.PlaySoundEffect("town/fit");
    }

    protected override void OnCreated() => view = new CarUpgradeLayout(this);

    protected override void OnEnabled()
    {
        view.Money.Text = YourMoney;
        view.Buy.Enabled = Market.carUpgrade != null && Stats.money >= Market.valueUpgrade;
        if (Market.carUpgrade is not { } offered)
            return;
        var fitted = Stats.GetEquippedCarUpgrade(offered.slot);
        view.Price.Text = $"Pay ${Market.valueUpgrade} {(fitted == null ? "for" : "to replace")}";
        view.Show(offered, fitted);
    }
}
