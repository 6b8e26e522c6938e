/*
 * Lays out the panel of holdings, one row for each resource with an icon, a caption and a count.
 * Build hands each count label to a StockList on the panel's node, which keeps the number current
 * from then on, while the icon is chosen once, as the row is built.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town;

internal static class StockListLayout
{
    public const float Width = 432;
    /// <summary>
    /// The 9 is the number of entries in Rows. A resource added there needs the same change here,
    /// or the height no longer matches the rows.
    /// </summary>
    public const float Height = 9 * ButtonHeight + 2 * Padding;
    public const float IconWidth = 60;

    private static readonly (eResource Kind, string Caption)[] Rows =
    [
        (eResource.Fuel, "Fuel"),
        (eResource.Scrap, "Scrap"),
        (eResource.Food, "Food"),
        (eResource.Medkit, "Medkits"),
        (eResource.Ammo, "Ammo"),
        (eResource.Tire, "Tires"),
        (eResource.Battery, "Batteries"),
        (eResource.Muffler, "Mufflers"),
        (eResource.Money, "Money"),
    ];

    /// <summary>A panel of all nine holdings.</summary>
    public static void Build(Area area)
    {
        var panel = area.Panel();
        var list = panel.Node.Add(new StockList());
        foreach (var (kind, caption) in Rows)
        {
            var row = panel.Top(ButtonHeight, 0);
            row.Left(IconWidth).GoodIcon(kind);
            list.Add(kind, row.Stat(caption));
        }
    }

    public static Sprite GoodIcon(this Area area, eResource kind) => area.Picture("town/goods").ShowGood(kind);

    /// <summary>Food is sweets in the season.</summary>
    public static Sprite ShowGood(this Sprite sprite, eResource kind) =>
        sprite.Play(kind == eResource.Food && sprite.Node.Game.Stats.halloween ? "Halloween" : kind.ToString());
}
