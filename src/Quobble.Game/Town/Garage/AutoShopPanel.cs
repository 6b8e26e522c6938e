/*
 * Sets up the garage as a shop for batteries, mufflers and tires, with two further rows from
 * AutoShopLayout. Those open panels of their own, and UpdateDisplay fills them from the current
 * Market after the base has done its share.
 */
using Quobble.Game.Town.Shops;
using static Quobble.Game.Core.eResource;

namespace Quobble.Game.Town.Garage;

/// <summary>A city's garage: spares, one car part, and repairs for money.</summary>
public sealed class AutoShopPanel : ShopPanel
{
    private AutoShopLayout services = null!;

    public void BuyUpgradeDisplay() => Open<CarUpgradePanel>();

    public void BuyRepairsDisplay() => Open<RepairAutoShopPanel>();

    protected override void OnCreated()
    {
        SetUp(new ShopLayout(this, "town/parts-counter", "Auto Shop", "In stock"), Battery, Muffler, Tire);
        services = new AutoShopLayout(this, View);
    }

    protected override void UpdateDisplay()
    {
        base.UpdateDisplay();
        var part = Market.carUpgrade;
        // With no part on offer the button is off and the icon hidden, its frame falling back to
        // 0.
        services.Upgrade.Enabled = part != null;
        (services.UpgradeIcon.Hidden, services.UpgradeIcon.Frame) = (part == null, part?.frame ?? 0);
        services.UpgradeStock.Text = part != null ? "1" : "Sold out";
        services.UpgradePrice.Text = $"${Market.valueUpgrade}";
        services.RepairsPrice.Text = $"${Market.valueRepairs}";
    }
}
