using Quobble.Engine.Widgets;

namespace Quobble.Game.Input.Prompts;

/// <summary>Says how to go on, or how to skip.</summary>
public sealed class TapClickContinue : Prompt
{
    private const string AnyButton = "Press any button";

    private string? shown;

    /// <summary>Where a pad has to be on this button first, the text says so until it is.</summary>
    public Button? button { get; init; }

    public bool bSkip { get; init; }

    protected override void OnCreated() =>
        Say(
            Device switch
            {
                ControlType.Mobile => "Tap anywhere",
                ControlType.Mouse => "Click anywhere",
                _ => AnyButton,
            }
        );

    protected override void OnUpdate()
    {
        if (button is not null && Device == ControlType.Controller)
            Say(button.State == ControlState.Over ? AnyButton : "Press here");
    }

    private void Say(string action)
    {
        if (action != shown)
            Label.Text = $"{action} to {(bSkip ? "skip" : "continue")}";
        shown = action;
    }
}
