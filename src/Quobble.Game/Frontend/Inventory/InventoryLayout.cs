/*
 * Draws the loadout screen and keeps it in step with the budget. The constructor lays out one row
 * for each bar, and the buttons in a row call Add or Subtract on ResourceManager, which changes
 * the bar and calls Show. Show then refreshes all the rows, not just the changed one, because
 * spending the last hour disables every plus button at once.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Inventory;

internal sealed class InventoryLayout
{
    private readonly ResourceManager budget;
    private readonly List<(ResourceBar Bar, Button Minus, ProgressBar Fill, Button Plus, Label Amount)> rows = [];
    private readonly Label hoursLeft;
    private readonly Label advice;
    private readonly Button okay;

    public InventoryLayout(ResourceManager budget, InvOkay confirm, LoadoutTable table)
    {
        this.budget = budget;
        var screen = Area.Screen(budget.Node);
        screen.Backdrop("setup/store").Play(0);
        screen.Node.Child("Tiles").Add(new BlockTransition());
        var window = screen.Panel(900, 690);
        window.Top().Heading("Stock the car");
        advice = window.Top(2 * LineHeight, gap: 12).Message(table.Briefing);
        foreach (var bar in budget.Bars)
            AddRow(window.Top(ButtonHeight, gap: 12), bar);

        var footer = window.Bottom();
        okay = footer.Right(240).Button("Okay", confirm.InitTransition);
        hoursLeft = footer.Left(270).Stat("Hours left");
        hoursLeft.Color = Palette.Amber;
        // The cursor starts on the first row, so the table must list at least one supply.
        rows[0].Plus.Preferred();
        Show(null);
    }

    /// <param name="changed">The supply to give advice on.</param>
    public void Show(ResourceBar? changed)
    {
        // With no changed bar the text stays as it is, which keeps the briefing up until the first
        // press.
        advice.Text = changed?.Supply.Advice ?? advice.Text;
        hoursLeft.Text = $"{budget.HoursLeft}";
        // Okay opens only when the whole budget is spent, and closes again if a point is taken
        // back.
        okay.Enabled = budget.HoursLeft == 0;
        okay.Preferred(okay.Enabled ? 1 : 0);
        foreach (var (bar, minus, fill, plus, amount) in rows)
        {
            (minus.Enabled, plus.Enabled) = (bar.CanSubtract, bar.CanAdd);
            // The added 0.1 keeps a sliver visible at zero: 0 points give 0.1 / 10.1, about 0.01,
            // while 10 points give exactly 1.
            fill.Value = (bar.number + 0.1f) / (ResourceBar.MostPoints + 0.1f);
            amount.Text = $"{bar.Amount}";
            // Skipped on the first call, which would otherwise undo the preference given to the
            // first row.
            if (changed is not null)
                plus.Preferred(bar == changed ? 1 : 0);
        }
    }

    private void AddRow(Area row, ResourceBar bar)
    {
        var name = bar.Supply.Name;
        row.Left(54, gap: 12).Picture("setup/supplies").Play($"{bar.Supply.Resource}");
        row.Left(174).Label(name);
        var amount = row.Right(78, gap: 12).Value();
        var minus = row.Left(72, Padding).Button("-", () => budget.Subtract(bar)).Named($"Less {name}");
        var plus = row.Right(72, Padding).Button("+", () => budget.Add(bar)).Named($"More {name}");
        rows.Add((bar, minus, row.Bar(Palette.Amber), plus, amount));
    }
}
