namespace Quobble.Game.Input.Prompts;

/// <summary>For a pad, replaces the sentence on aiming with the one for the stick mode.</summary>
public sealed class TapShootReplace : Prompt
{
    /// <summary>What the label must say, to the letter, for anything to be replaced.</summary>
    public const string Sentence = "Pull back to aim. Release to shoot.";

    protected override void OnCreated()
    {
        if (Device == ControlType.Controller)
            Label.Text = Label.Text.Replace(Sentence, ForStickMode());
    }

    private string ForStickMode() =>
        Stats.StickMode switch
        {
            StickModes.SingleStickLeft => StickInstructions.HoldButtonLeft,
            StickModes.SingleStickRight => StickInstructions.HoldButtonRight,
            StickModes.SharedCoop => StickInstructions.SharedPlayerOne
                + " P2 uses the right stick to aim and R button to fire.",
            _ => "Start aiming with the right stick. Press any button to fire.",
        };
}
