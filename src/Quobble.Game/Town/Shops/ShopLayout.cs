/*
 * Lays out a shop page with a title, the party's money, captions, a footer and a row for each
 * good. The constructor cuts the fixed parts from the panel first; AddGood then takes one line at
 * a time from the top, so rows stand in the order they are added. ShopPanel fills them in, and the
 * buying page calls ListOnly to hide what is out of stock.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Town.Economy;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Shops;

/// <summary>A shopkeeper on the left and a price list on the right.</summary>
internal sealed class ShopLayout
{
    private const float RowHeight = 60;
    private const float RowGap = 2 * Gap;
    private const float ButtonWidth = 216;
    private const float PriceWidth = 162;

    private readonly Area panel;
    private readonly Label bare;

    public ShopLayout(StopPanel shop, string backdrop, string title, string countCaption)
    {
        var screen = Area.Screen(shop.Node);
        screen.CloseUpBackdrop(backdrop);
        panel = screen.Right(702).Center(height: 552).Panel();
        var head = panel.Top(LineHeight, Padding);
        head.Text(title, Anchors.Left, Palette.Amber);
        Money = head.Value();

        var captions = panel.Top();
        captions.Right(PriceWidth).Text("Price", Anchors.Right, Palette.Grey);
        captions.Text(countCaption, Anchors.Right, Palette.Grey);

        Footer = panel.Bottom();
        Footer.Right(ButtonWidth).BackButton("Back", shop.Back);
        bare = panel.Text("", Anchors.Center, Palette.Grey);
    }

    public Label Money { get; }

    /// <summary>The room beside the back button.</summary>
    public Area Footer { get; }

    public ShopRow AddGood(Good good, Action<Good> chosen)
    {
        var row = NextRow(out var icon, out var button, out var price);
        icon.GoodIcon(good.Resource);
        // A good with Step 10 reads "Name x10", which tells the player that one step is ten units.
        var name = good.Step > 1 ? $"{good.Name} x{good.Step}" : good.Name;
        return new ShopRow(row.Node, good, button.Button(name, () => chosen(good)), row.Value(), price);
    }

    /// <summary>Hides the other rows and closes the gaps.</summary>
    public void ListOnly(IReadOnlyList<ShopRow> rows, Func<ShopRow, bool> listed)
    {
        var hidden = 0;
        // Y is an offset from the row's own place and is set, not added to, so repeated refreshes
        // don't drift. With two hidden rows above it, a row rises by 2 * (60 + RowGap).
        foreach (var row in rows)
        {
            (row.Node.Active, row.Node.Y) = (listed(row), hidden * (RowHeight + RowGap));
            if (!row.Node.Active)
                hidden++;
        }
        bare.Text = hidden == rows.Count ? "There is nothing left to buy." : "";
    }

    /// <summary>Cuts a line into its parts, and returns the room for the count.</summary>
    public Area NextRow(out Area icon, out Area button, out Label price)
    {
        var row = panel.Top(RowHeight, RowGap).Group("Row");
        icon = row.Left(RowHeight + 2 * Gap);
        button = row.Left(ButtonWidth).Center(height: ButtonHeight);
        // The same width as the price caption, to keep the column in line.
        price = row.Right(PriceWidth).Value();
        return row;
    }
}
