/*
 * Chooses a text's horizontal alignment; an unset value means Left.
 */
namespace Quobble.Engine.Graphics;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
