/*
 * Rewrites the whole label on each update, so the hint follows a change of device; mouse and
 * keyboard share the default.
 */
namespace Quobble.Game.Input.Prompts;

/// <summary>Says how to scroll.</summary>
public sealed class TapClickScroll : Prompt
{
    protected override void OnStarted() => OnUpdate();

    protected override void OnUpdate() =>
        Label.Text = Device switch
        {
            ControlType.Mobile => "Drag To See More",
            ControlType.Controller => "Use Right Stick To Scroll",
            _ => "Scroll To See More",
        };
}
