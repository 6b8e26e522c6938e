using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Core;

/// <summary>
/// A picture beside a heading and a name, on a panel that drops in from the top of the screen, or rises from the bottom
/// to a floor where the top is the party's, as in the side quest.
/// </summary>
internal static class BannerLayout
{
    private const float Height = 126;
    private const float Margin = 15;
    private const int LeastColumns = 20;
    private const int MostColumns = 32;

    public static AchievementPopup Build(Node node, BannerNotice notice, float? floor = null)
    {
        node.Z = Depth.Banner;
        var pictureWidth = node.World.Art.Get(notice.Art).Width * Screen.PixelSize;
        var textWidth = Math.Clamp(notice.Name.Length, LeastColumns, MostColumns) * Label.CharWidth;
        var banner = new Area(node, Area.Safe)
            .Center(pictureWidth + textWidth + 2 * Margin + Metrics.Padding, Height)
            .Panel("ui/banner", Margin);
        banner.Left(pictureWidth, Metrics.Padding).Picture(notice.Art).Frame = notice.Frame;
        banner.Top().Text(notice.Title, Anchors.Left, Palette.Gold);
        banner.Label(notice.Name);

        if (floor is { } above)
        {
            var bottom = Screen.Bounds.Bottom;
            return node.Add(
                new AchievementPopup(new(0, bottom - Height / 2), new(0, bottom + above + Margin + Height / 2))
            );
        }
        var top = Screen.Bounds.Top;
        return node.Add(
            new AchievementPopup(new Vector2(0, top + Height / 2), new Vector2(0, top - Margin - Height / 2))
        );
    }
}
