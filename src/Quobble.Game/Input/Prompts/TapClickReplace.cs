namespace Quobble.Game.Input.Prompts;

/// <summary>Keeps a text about tapping true for a mouse; for a pad it becomes the way to aim.</summary>
public sealed class TapClickReplace : Prompt
{
    /// <summary>The text is about choosing, not aiming, so a pad only changes its verb.</summary>
    public bool bJustTap { get; init; }

    // Late, so that a text set in this frame is never drawn with the wrong verb.
    protected override void OnLateUpdate() => Reword();

    protected override void OnStarted() => Reword();

    private void Reword()
    {
        if (AtDesk)
            ReplaceTap("Click", "click");
        else if (Device == ControlType.Controller)
            Label.Text = bJustTap
                ? Label.Text.Replace("Double tap", "Select twice").Replace("double tap", "select twice")
                : Stats.StickMode switch
                {
                    StickModes.SingleStickLeft => StickInstructions.PullBackLeft + "Press any button to fire.",
                    StickModes.SharedCoop => StickInstructions.PullBackLeft + "Press the left trigger to fire.",
                    _ => StickInstructions.PullBackRight,
                };
    }
}
