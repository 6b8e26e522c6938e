using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

public static class ZGUILayout
{
    /// <summary>All the room that a read-out has at <see cref="ZGUI.Scale"/>, less a margin, around the screen's middle.</summary>
    public static Area BeginFullCenter(Node node, float buffer = 0) =>
        new Area(node, Rect.Around(Vector2.Zero, Screen.Size / ZGUI.Scale)).Inset(buffer);
}
