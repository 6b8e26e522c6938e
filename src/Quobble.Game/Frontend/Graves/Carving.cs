using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Graves;

internal static class Carving
{
    /// <summary>Dark letters on the face of a stone.</summary>
    public static Label Carved(this Area face, string text, Vector2 anchor) => face.Text(text, anchor, Palette.Night);
}
