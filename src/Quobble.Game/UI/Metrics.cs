using Quobble.Engine.Graphics;

namespace Quobble.Game.UI;

/// <summary>The measures of every screen, in units. Each is a whole number of art pixels.</summary>
public static class Metrics
{
    public const float Gap = 6;
    public const float Padding = 18;
    public const float LineHeight = Label.CharHeight;
    public const float ButtonHeight = 48;
    public const float BarHeight = 15;

    public static float Snap(float units) => MathF.Round(units / Screen.PixelSize) * Screen.PixelSize;

    /// <summary>The height that a text takes when it is wrapped to a width.</summary>
    public static float TextHeight(string text, float width) => new Label(text) { WrapWidth = width }.Height;
}
