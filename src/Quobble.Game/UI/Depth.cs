namespace Quobble.Game.UI;

/// <summary>The depths that screens share, from back to front. Scenery and actors lie between the first two.</summary>
public static class Depth
{
    public const float Backdrop = 490;
    public const float Screen = -400;
    public const float Popup = -415;

    /// <summary>Screens that open over any scene: pause, options, help.</summary>
    public const float Overlay = -440;
    public const float Banner = -485;
    public const float Cursor = -490;
    public const float Wipe = -495;
}
