using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>Shows, in the label on its node, the sizes of the world, the camera's view and the window.</summary>
public sealed class MobileDebug : GameComponent
{
    public TextField? textField { get; init; }

    public void ActivateText() => textField?.Shown = true;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var (view, window, largest) = (World.MainCamera.View, Host.Display.Current, Host.Display.Resolutions[^1]);
        Node.Get<Label>()?.Text =
            $"World Resolution:\n{Screen.Width} x {Screen.Height}\n"
            + $"Camera:\n{(int)view.Width} x {(int)view.Height}\n"
            + $"Window:\n{window.Width} x {window.Height}\n"
            + $"Display:\n{largest.Width} x {largest.Height}";
    }
}
