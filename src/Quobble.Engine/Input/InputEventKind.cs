/*
 * Tells InputState which fields of a queued InputEvent to read.
 */
namespace Quobble.Engine.Input;

internal enum InputEventKind
{
    Key,
    Character,
    PointerMove,
    PointerButton,
    Wheel,
    PadButton,
    PadAxis,
    FocusLost,
}
