using Quobble.Engine.Scenes;

namespace Quobble.Engine.Graphics;

/// <summary>Shows the part of the world around its node. Its own depth does not matter.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>Half the height of the view, in units.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2f;

    /// <summary>One bit for each layer that it shows.</summary>
    public int Layers { get; set; } = AllLayers;

    /// <summary>Null draws over what earlier cameras left.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>Where it draws in place of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The part of the world it sees, on whole units so that pixels keep their size while it moves.</summary>
    public Rect View => Rect.Around(Vector2.Round(Node.XY), Screen.Size * UnitsPerPixel);

    public float UnitsPerPixel => HalfHeight * 2 / Screen.Height;

    public bool Shows(int layer) => (Layers & 1 << layer) != 0;

    /// <summary>The world point under a logical pixel, counted from the bottom left.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + pixel * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / UnitsPerPixel;
}
