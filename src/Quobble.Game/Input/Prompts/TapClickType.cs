namespace Quobble.Game.Input.Prompts;

/// <summary>Says how to start typing into a field.</summary>
public sealed class TapClickType : Prompt
{
    protected override void OnCreated() =>
        Label.Text = Device switch
        {
            ControlType.Mobile => "Tap to type",
            ControlType.Mouse => "Click to type",
            _ => "Select to type",
        };
}
