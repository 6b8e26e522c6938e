using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

internal static class MapLayout
{
    private static readonly Vector2 PictureSize = new(1080, 510);

    /// <summary>The small map in the middle of the area, with the miles on a slip in its corner.</summary>
    public static Map Build(Area area)
    {
        var paper = area.Center(PictureSize.X, PictureSize.Y);
        paper.Inset(-Metrics.Gap).Frame();
        var sheet = new MapSheet(paper.Picture("map/country-small"), zoom: 1);
        var slip = paper.Group("Miles").Inset(Metrics.Gap).Bottom(84).Right(516).Panel(padding: 12);
        slip.Caption("Next Landmark:\nMiles Traveled:");
        return area.Node.Add(new Map(sheet, slip.Value()));
    }

    /// <summary>The map on a screen of its own.</summary>
    public static void BuildScreen(Node node, Action back)
    {
        var screen = Area.Screen(node);
        screen.Backdrop(Skins.MenuBackdrop);
        var column = screen.Center(height: PictureSize.Y + 2 * Metrics.Padding + Metrics.ButtonHeight);
        column.Bottom().Center(240).BackButton("Back", back).Preferred();
        Build(column);
    }
}
