namespace Quobble.Game.Input.Prompts;

/// <summary>
/// Says how to start typing into a field, for the device in the player's hands now: a field takes no keys until it is
/// chosen, so a player who turns to the keys on this screen must be told which one chooses it.
/// </summary>
public sealed class TapClickType : Prompt
{
    private ControlType? worded;

    protected override void OnCreated() => Word();

    protected override void OnUpdate() => Word();

    private void Word()
    {
        if (worded == Device)
            return;
        worded = Device;
        Label.Text = Device switch
        {
            ControlType.Mobile => "Tap to type",
            ControlType.Mouse => "Click to type",
            ControlType.Keyboard => "Enter to type",
            _ => "Select to type",
        };
    }
}
