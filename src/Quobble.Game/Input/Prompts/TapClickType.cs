namespace Quobble.Game.Input.Prompts;

/// <summary>Says how to start typing into a field, for the device in use as the field appears.</summary>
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
