using Quobble.Engine.Scenes;

namespace Quobble.Engine.Graphics;

/// <summary>Short ways to put something visible on a node.</summary>
public static class NodeGraphics
{
    /// <summary>Adds the named art to this node.</summary>
    public static Sprite AddSprite(this Node node, string art) => node.Add(new Sprite(node.World.Art.Get(art)));

    /// <summary>A new child that shows the named art, playing its first animation if that one repeats.</summary>
    public static Sprite Picture(this Node parent, string art, float x = 0, float y = 0, float z = 0)
    {
        var sprite = parent.Child(art, x, y, z).AddSprite(art);
        return sprite.Sheet.Animations is [{ Mode: not Assets.AnimationMode.Once }, ..] ? sprite.Play(0) : sprite;
    }

    /// <summary>A new child that fills a rectangle of the parent's space with one colour.</summary>
    public static Sprite Fill(this Node parent, Rect area, Color color, float z = 0) =>
        parent
            .Child("Fill", area.Center.X, area.Center.Y, z)
            .Add(new Sprite(parent.World.Art.White) { Size = area.Size, Color = color });
}
