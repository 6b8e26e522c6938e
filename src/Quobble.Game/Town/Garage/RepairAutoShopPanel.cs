/*
 * Sells car health in fixed helpings. OnEnabled writes the price, and each press of Repair adds
 * the health, takes the money and refreshes the display. The refresh disables the button once the
 * car is whole or the money falls short.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Garage;

/// <summary>Repairs for money, as often as the party can pay.</summary>
public sealed class RepairAutoShopPanel : StopPanel
{
    private RepairAutoShopLayout view = null!;

    /// <summary>
    /// Repair adds this amount and the blinking bar previews it, so the two agree.
    /// </summary>
    private int RepairAmount => Stats.IsFitted(CarParts.Toolchest) ? 30 : 20;

    public void Repair()
    {
        Stats.CarHealth += RepairAmount;
        Stats.GiveResource(eResource.Money, -Market.valueRepairs, true);
        AudioManager.PlaySoundEffect("town/fit");
        UpdateDisplay();
    }

    protected override void OnCreated() => view = new RepairAutoShopLayout(this);

    protected override void OnEnabled()
    {
        view.Message.Text = $"Pay ${Market.valueRepairs} to repair the {CarTypeInfo.Name}?";
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        var damaged = Stats.carHealth < RunRecord.FullCarHealth;
        view.Money.Text = YourMoney;
        view.Repair.Enabled = damaged && Stats.money >= Market.valueRepairs;
        if (damaged)
            view.Health.StartCarBlink(RepairAmount);
        else
            view.Health.StopCarBlink();
        view.Health.UpdateHealthDisplay();
    }
}
