using Quobble.Engine.Graphics;

namespace Quobble.Game.Input.Prompts;

/// <summary>Words the label on its node for the device the player is using. Add the label first.</summary>
public abstract class Prompt : GameComponent
{
    protected Label Label => Node.Get<Label>() ?? throw new InvalidOperationException($"{Node} has no label to word.");

    protected ControlType Device => ControllerProfiles.ControllerType;

    protected bool AtDesk => Device is ControlType.Mouse or ControlType.Keyboard;

    /// <summary>Replaces "Tap" and "tap" wherever they stand, so a text must avoid words such as "tape".</summary>
    protected void ReplaceTap(string capitalised, string plain) =>
        Label.Text = Label.Text.Replace("Tap", capitalised).Replace("tap", plain);
}
