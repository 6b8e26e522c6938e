/*
 * Pairs resource kinds with labels. Each late update compares the amount held with the amount last
 * written, so a label's text and colour are set only when the amount has changed.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town;

/// <summary>Counts of what the party holds, which keep themselves up to date.</summary>
internal sealed class StockList : GameComponent
{
    private readonly List<(eResource Kind, Label Count, float Shown)> rows = [];

    /// <summary>
    /// NaN equals nothing, so the first update fills the label even when the party holds 0.
    /// </summary>
    public void Add(eResource kind, Label count) => rows.Add((kind, count, float.NaN));

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var (kind, count, shown) = rows[i];
            var held = kind == eResource.Fuel ? Stats.fuel : Stats.GetResource(kind);
            if (held == shown)
                continue;
            (count.Text, count.Color) = (SaveText.Of(held), held == 0 ? Palette.Wine : Palette.White);
            rows[i] = (kind, count, held);
        }
    }
}
