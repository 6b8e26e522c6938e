using Quobble.Engine.Widgets;

namespace Quobble.Game.Input.Prompts;

/// <summary>
/// While the keys or a pad stand on a slider, says that it must be taken hold of before it moves, since a push on its
/// own only steps to the next control.
/// </summary>
public sealed class SliderGrip : Prompt
{
    protected override void OnUpdate()
    {
        var text = (GlobalGamepadHandler.Current, Device) switch
        {
            (Slider { IsHeld: true }, ControlType.Keyboard) => "Left or Right slides it. Space lets go.",
            (Slider { IsHeld: true }, ControlType.Controller) => "Push left or right. Any button lets go.",
            (Slider, ControlType.Keyboard) => "Press Space to take hold of the slider.",
            (Slider, ControlType.Controller) => "Press the bottom button to take hold.",
            _ => "",
        };
        Label.Text = text;
    }
}
