/*
 * Shows which slots are filled and, when one is pressed, the card of its part. Each time it is
 * enabled it refreshes the buttons and icons, clears the last choice and words the hint to suit.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Garage;

/// <summary>The five slots of the car, and what the part in each does.</summary>
public sealed class CarPartsPanel : StopPanel
{
    private CarPartsLayout view = null!;

    public void DisplayPartInfo(CarUp? part)
    {
        view.Info.Show(part);
        view.Hint.Hidden = part != null;
    }

    protected override void OnCreated() => view = new CarPartsLayout(this);

    protected override void OnEnabled()
    {
        // This has to come first, because the hint is chosen by whether a slot button was left
        // enabled.
        UpdateCarSlots();
        DisplayPartInfo(null);
        view.Hint.Text = view.Slots.Any(slot => slot.Button.Enabled)
            ? "Choose a part to see what it does."
            : "Nothing fitted yet. City auto shops sell parts, and the dead leave them lying about.";
    }

    private void UpdateCarSlots()
    {
        foreach (var (slot, button, icon) in view.Slots)
        {
            var part = Stats.GetEquippedCarUpgrade(slot);
            (button.Enabled, icon.Frame) = (part != null, part?.frame ?? 0);
        }
    }
}
