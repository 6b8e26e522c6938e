using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Widgets;

/// <summary>
/// How a kind of control looks. Its art has one animation for each state: "normal", "over", "pressed", "disabled",
/// "lit" and "lit-over".
/// </summary>
public sealed record ControlSkin(string Art, BorderedTiling Tiling, Color Text, Color OverText, Color DisabledText)
{
    public SpriteFrame Frame(ArtLibrary art, ControlState state, bool lit)
    {
        var sheet = art.Get(Art);
        var animation = state switch
        {
            ControlState.Disabled => "disabled",
            ControlState.Pressed => "pressed",
            ControlState.Over => lit ? "lit-over" : "over",
            _ => lit ? "lit" : "normal",
        };
        return sheet.Frames[sheet.Animation(animation).Frames[0]];
    }
}
