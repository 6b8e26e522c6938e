/*
 * Shows the active skulls as a row of selectable medals with progress bars, above a grid of
 * tallies for the whole collection. SkullPanel fills it through ShowSlots and ShowEarned when it
 * opens, and through Select when a medal is pressed. Slots, buttons and active skulls share one
 * index, so their order must stay the same.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Endless;

internal sealed class SkullLayout
{
    private const int TalliesPerRow = 20;

    /// <summary>
    /// Filled by AddSlot as the buttons are made, so entry and button indexes match.
    /// </summary>
    private readonly List<(Node Slot, Sprite Medal, ProgressBar Bar)> slots = [];
    private readonly RadioGroup buttons;
    private readonly Sprite trophy;
    private readonly Sprite[] tallies;
    private readonly Label description;
    private readonly Label progress;
    private readonly Label earned;

    public SkullLayout(SkullPanel panel, int skullCount)
    {
        var window = Area.Screen(panel.Node).Modal().Panel(936, 546);
        window.Top(gap: Padding).Heading("Skulls");
        var row = window.Top(150, Padding);
        trophy = row.Picture("endless/trophy");
        buttons = new RadioGroup([.. row.Center(774).Columns(SkullInfo.SlotCount).Select(AddSlot)], panel.SkullButton);
        description = window.Top(2 * LineHeight, 0).Message();
        progress = window.Top(gap: Padding).Text("", Anchors.Center, Palette.Grey);
        window.Top(Screen.PixelSize, Padding).Rule();

        var footer = window.Bottom(gap: Padding);
        footer.Right(240).BackButton("Done", panel.Done);
        earned = footer.Label();
        // Rounds the rows up: 40 skulls need 2 rows and 41 need 3. Take then leaves out the spare
        // cells.
        var cells = window.Grid(TalliesPerRow, (skullCount + TalliesPerRow - 1) / TalliesPerRow, gap: 0);
        tallies = [.. cells.Take(skullCount).Select(cell => cell.Picture("endless/tally"))];
    }

    public void ShowSlots(IReadOnlyList<ActiveSkull> active)
    {
        foreach (var ((node, medal, bar), slot) in slots.Zip(active))
        {
            // An empty slot is hidden whole, so its medal and bar can keep their old values.
            node.Active = slot.skull != null;
            // The cast avoids whole-number division: 15 of 60 must fill the bar to 0.25. The
            // medal's frame is the numeric value of the skull's type, so that enum and the icon
            // sheet must stay in step.
            if (slot.skull is { } skull)
                (medal.Frame, bar.Value) = ((int)skull.type, (float)slot.progress / skull.goal);
        }
    }

    public void ShowEarned(int count)
    {
        earned.Text = $"Skulls Earned: {count}";
        // The trophy appears once the count reaches the number of tallies, which is one per skull.
        trophy.Hidden = count < tallies.Length;
        // Tallies fill from the start by count alone and do not tell which skulls were earned.
        foreach (var (index, tally) in tallies.Index())
            tally.Play(index < count ? "Earned" : "Open");
    }

    /// <summary>An index of -1 selects none.</summary>
    public void Select(int index, string challenge, string standing) =>
        (buttons.Selected, description.Text, progress.Text) = (index, challenge, standing);

    private Toggle AddSlot(Area cell, int index)
    {
        var slot = cell.Group("Slot");
        // The toggle has no caption, so it gets a name, counted from 1.
        var button = slot.Toggle("").Named($"Skull {index + 1}");
        var inside = slot.Inset(27, 15);
        var bar = inside.Bottom(BarHeight, 9).Bar(Palette.Amber);
        bar.TrackColor = Palette.Ink;
        slots.Add((slot.Node, inside.Picture(SkullInfo.Icons), bar));
        return button;
    }
}
