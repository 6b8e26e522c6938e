using Quobble.Engine.Graphics;

namespace Quobble.Game.UI;

/// <summary>Texts that fill an area. All wrap to its width; a character takes 18 by 30 units.</summary>
public static class AreaText
{
    private const float PlateAlpha = 0.78f;

    extension(Area area)
    {
        /// <summary>Bone, at the left.</summary>
        public Label Label(string text = "") => area.Text(text, Anchors.Left, Palette.Bone);

        /// <summary>Grey, at the left: says what a value is.</summary>
        public Label Caption(string text = "") => area.Text(text, Anchors.Left, Palette.Grey);

        /// <summary>Bone, at the right.</summary>
        public Label Value(string text = "") => area.Text(text, Anchors.Right, Palette.Bone);

        /// <summary>Amber, in the middle.</summary>
        public Label Heading(string text = "") => area.Text(text, Anchors.Center, Palette.Amber);

        /// <summary>Bone, in the middle.</summary>
        public Label Message(string text = "") => area.Text(text, Anchors.Center, Palette.Bone);

        /// <summary>Bone, from the top left.</summary>
        public Label Paragraph(string text = "") => area.Text(text, Anchors.TopLeft, Palette.Bone);

        /// <summary>A caption at the left and, returned, its value at the right.</summary>
        public Label Stat(string caption, string value = "")
        {
            area.Left(caption.Length * Engine.Graphics.Label.CharWidth).Caption(caption);
            return area.Value(value);
        }

        public Label Text(string text, Vector2 anchor, Color color)
        {
            var label = new Label(text)
            {
                Anchor = anchor,
                Color = color,
                WrapWidth = area.Width,
            };
            area.Spot("Label", anchor).Add(label).Node.Add(new LabelRoom(label, area.Rect.Size));
            return label;
        }
    }

    /// <summary>Gives a text that lies over a picture an ink edge.</summary>
    public static Label Outlined(this Label label)
    {
        label.Outline = Palette.Ink;
        return label;
    }

    /// <summary>Puts a text that lies over play on a dark plate, through which whatever moves can still be seen.</summary>
    public static Label Plated(this Label label)
    {
        label.Plate = Palette.Ink with { A = PlateAlpha };
        return label;
    }
}
