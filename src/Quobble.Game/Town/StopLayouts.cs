using Quobble.Engine.Graphics;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Town;

/// <summary>The pieces that the screens of a stop share.</summary>
internal static class StopLayouts
{
    /// <summary>Units to an art pixel in a close-up.</summary>
    public const float CloseUp = 3 * Screen.PixelSize;

    /// <summary>The height of the panels along the bottom, which is what the status bars need.</summary>
    public const float ShelfHeight = 234;
    public const float BarsWidth = 672;

    private const float SceneryDepth = 0.3f;
    private const float SceneryStep = 0.005f;
    private static readonly Vector2 TopLeft = new(-684, 384);

    extension(Area screen)
    {
        public Sprite CloseUpBackdrop(string art) => screen.Backdrop(art).Enlarged().Looping();

        /// <summary>A close-up that stands under the road's sky of the hour.</summary>
        public Sprite OutdoorCloseUp(string art) => screen.OutdoorBackdrop(art).Enlarged().Looping();

        /// <summary>A picture that stands under the road's sky of the hour.</summary>
        public Sprite OutdoorBackdrop(string art)
        {
            var backdrop = screen.Backdrop(art);
            backdrop.Node.Add(new HourBackdrop(backdrop, art));
            return backdrop;
        }

        /// <summary>Close-up art in front of the backdrop; a higher layer covers a lower one.</summary>
        public Sprite Figure(string art, float x, float y, int layer = 0) =>
            screen.Node.Picture(art, x, y, SceneryDepth - layer * SceneryStep).Enlarged();

        /// <summary>Art whose anchor says where on the backdrop it belongs.</summary>
        public Sprite Dressing(string art, int layer) =>
            screen.Node.Picture(art, TopLeft.X, TopLeft.Y, SceneryDepth - layer * SceneryStep).Looping();
    }

    extension(Sprite sprite)
    {
        /// <summary>Plays its first animation, if it has any.</summary>
        public Sprite Looping() => sprite.Sheet.Animations.Count > 0 ? sprite.Play(0) : sprite;

        /// <summary>Shows one of the sheet's people, going round them as the number rises, or nobody.</summary>
        public void ShowStranger(int? number)
        {
            sprite.Hidden = number == null;
            sprite.Play((number ?? 0) % sprite.Sheet.Animations.Count);
        }

        private Sprite Enlarged()
        {
            sprite.PixelSize = CloseUp;
            return sprite;
        }
    }
}
