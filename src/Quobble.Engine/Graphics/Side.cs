/*
 * Names the edge from which a sprite is cut away.
 */
namespace Quobble.Engine.Graphics;

public enum Side
{
    Left,
    Right,
    Bottom,
    Top,
}
