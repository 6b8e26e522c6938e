using Quobble.Engine.Widgets;

namespace Quobble.Game.Input;

/// <summary>Gives the text field on its node the focus whenever it is shown.</summary>
public sealed class TextFeildTakeFocus : GameComponent
{
    protected override void OnEnabled() => Node.Get<TextField>()?.TakeFocus();
}
