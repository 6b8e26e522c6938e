/*
 * Places a cursor picture beside a control or at the mouse pointer, creating it on first use. Both
 * ways of showing it go through Show, which sets position and layer and makes it visible.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Input;

/// <summary>The hand that shows where the menu cursor stands. Its art is not read until it is first needed.</summary>
internal sealed class CursorImage(Node parent)
{
    private Sprite? image;

    private Sprite Image => image ??= parent.Picture("ui/cursor");

    public void ShowAt(Control control)
    {
        var bounds = control.Bounds;
        var x = control is Slider slider ? slider.Knob.X + Metrics.Gap : bounds.Right - Metrics.Padding;
        // Keeps the picture inside the view: with a right edge of 1000 and a width of 40, x stops
        // at 960.
        var tip = new Vector2(MathF.Min(x, control.Camera.View.Right - Image.Width), bounds.Center.Y);
        Show(tip, control.Node.Layer);
        // Must follow Show, which unhides the picture. A control scrolled out of its list hides
        // it; one without a list never does.
        Image.Hidden = control.List?.Bounds.Contains(tip) == false;
    }

    public void ShowAtPointer() =>
        Show(parent.World.MainCamera.ScreenToWorld(parent.World.Input.Pointer), parent.Layer);

    /// <summary>
    /// Uses the field, not the property, so hiding does not load the art.
    /// </summary>
    public void Hide() => image?.Hidden = true;

    private void Show(Vector2 tip, int layer) =>
        (Image.Node.Position, Image.Node.Layer, Image.Hidden) = (new Vector3(tip, Depth.Cursor), layer, false);
}
