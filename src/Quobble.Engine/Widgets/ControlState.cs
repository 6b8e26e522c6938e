/*
 * What Control.State reports, and ControlSkin turns into an animation.
 */
namespace Quobble.Engine.Widgets;

public enum ControlState
{
    Normal,
    Over,
    Pressed,
    Disabled,
}
