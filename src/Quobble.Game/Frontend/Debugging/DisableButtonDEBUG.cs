using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>Greys out the button on its node, for a screen that is still being worked on.</summary>
public sealed class DisableButtonDEBUG : Component
{
    protected override void OnCreated() => Node.Get<Button>()?.Enabled = false;
}
