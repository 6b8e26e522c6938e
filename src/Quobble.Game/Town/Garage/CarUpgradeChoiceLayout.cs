/*
 * Builds the screen that asks which of two parts stays: a question on top and two panels below,
 * each with a part's card and the button that keeps it. Both parts arrive once from
 * CarUpgradeChoice.OnCreated, so nothing is held here for a later refresh.
 */
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Garage;

internal static class CarUpgradeChoiceLayout
{
    public static void Build(CarUpgradeChoice choice, CarUp? found, CarUp? fitted)
    {
        var screen = CarLayout.Roadside(choice);
        screen.Top(LineHeight + 2 * Padding).Panel().Heading("Both parts go in the same place. Which one stays?");
        var halves = screen.Bottom(StopLayouts.ShelfHeight + 2 * Padding).Columns(2);
        Side(halves[0], "You found", found, "Fit the New Part", choice.NewPart);
        Side(halves[1], "You have", fitted, "Keep the Old Part", choice.OldPart);
    }

    private static void Side(Area half, string caption, CarUp? part, string answer, Action chosen)
    {
        var panel = half.Panel();
        panel.Bottom().Button(answer, chosen);
        new PartCard(panel, caption).Show(part);
    }
}
