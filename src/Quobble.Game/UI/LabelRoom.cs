using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>The room that a layout gave a label, so that tools and tests can find text that has outgrown it.</summary>
public sealed class LabelRoom(Label label, Vector2 size) : Component
{
    public Label Label => label;
    public Vector2 Size { get; set; } = size;

    public bool Overflows => !label.Hidden && (label.Width > Size.X || label.Height > Size.Y);
}
