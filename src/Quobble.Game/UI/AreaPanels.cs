using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.UI;

/// <summary>What other pieces stand on, and the pieces that only show something.</summary>
public static class AreaPanels
{
    private const float ShadeAlpha = 0.5f;
    private const float PopupLead = 10;

    /// <summary>A little more than the screen, so that a shaking camera shows no edge.</summary>
    private static Rect WholeScreen => Screen.Bounds.Grown(Padding);

    extension(Area area)
    {
        /// <summary>Fills the area with a panel and returns its inside, under a node of its own.</summary>
        public Area Panel(string skin = Skins.Panel, float padding = Padding)
        {
            var panel = area.Group("Panel");
            panel.Frame(skin);
            return panel.Inset(padding);
        }

        /// <summary>A panel in the middle of the area.</summary>
        public Area Panel(float width, float height) => area.Center(width, height).Panel();

        /// <summary>A panel's art alone.</summary>
        public BorderedTilingSprite Frame(string skin = Skins.Panel) =>
            area.Spot("Frame")
                .Add(
                    new BorderedTilingSprite(area.Node.World.Art.Get(skin).Frames[0], Skins.Tiling)
                    {
                        Size = area.Rect.Size,
                    }
                );

        /// <summary>
        /// A panel in the middle of the screen that shades and blocks all behind it. It starts hidden: show it by
        /// activating the returned area's node.
        /// </summary>
        public Area Popup(string name, float width, float height)
        {
            var node = area.Node.HiddenChild(name);
            node.Z = MathF.Min(Depth.Popup, area.Node.Z - PopupLead);
            var popup = new Area(node, Area.Safe).Modal().Center(width, height);
            popup.Frame();
            return popup.Inset(Padding);
        }

        /// <summary>Keeps pointer and pad cursor from all that lies behind this area's node, and shades it.</summary>
        public Area Modal(bool shaded = true)
        {
            var node = area.Node.Child("Blocker", z: 0.5f);
            node.Add(new Blocker());
            if (shaded)
                node.Fill(WholeScreen, Palette.Night with { A = ShadeAlpha });
            return area;
        }

        /// <summary>A full-screen picture just behind this area's pieces; it hides the scene.</summary>
        public Sprite Backdrop(string art)
        {
            area.Node.Fill(WholeScreen, Palette.Ink, z: 0.4f);
            var picture = area.Node.Picture(art, z: 0.4f);
            picture.Anchor = Anchors.Center;
            return picture;
        }

        /// <summary>Art in the middle of the area, at its own size.</summary>
        public Sprite Picture(string art)
        {
            var picture = area.Node.Picture(art, area.Rect.Center.X, area.Rect.Center.Y);
            picture.Anchor = Anchors.Center;
            return picture;
        }

        public Sprite Fill(Color color) => area.Node.Fill(area.Rect, color);

        /// <summary>A thin line across the middle.</summary>
        public Sprite Rule() => area.Center(height: Screen.PixelSize).Fill(Palette.Stone);

        /// <summary>A bar across the middle; set its value from 0 to 1.</summary>
        public ProgressBar Bar(Color color, float value = 0) =>
            area.Spot("Bar")
                .Add(
                    new ProgressBar
                    {
                        Size = new Vector2(area.Width, BarHeight),
                        TrackColor = Palette.Slate,
                        Color = color,
                        Value = value,
                    }
                );
    }
}
