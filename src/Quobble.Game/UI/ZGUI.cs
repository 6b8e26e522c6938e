using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>Scales a read-out that was laid out for the whole screen.</summary>
public static class ZGUI
{
    /// <summary>The usual scale of diagnostic read-outs.</summary>
    public const float Scale = 5 / 24f;

    /// <summary>About the screen's top left corner.</summary>
    public static void ScaleDraw(Node node, float inSize = Scale) =>
        ScaleAbout(node, new Vector2(Screen.Bounds.Left, Screen.Bounds.Top), inSize);

    public static void ScaleDrawCenter(Node node, float inSize) => ScaleAbout(node, Vector2.Zero, inSize);

    private static void ScaleAbout(Node node, Vector2 pivot, float size)
    {
        node.XY = pivot + (node.XY - pivot) * size;
        node.LocalScale *= size;
    }
}
