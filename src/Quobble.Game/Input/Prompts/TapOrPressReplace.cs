namespace Quobble.Game.Input.Prompts;

/// <summary>For an action that a click anywhere, Space or the pad's bottom button performs.</summary>
public sealed class TapOrPressReplace : Prompt
{
    protected override void OnCreated()
    {
        if (AtDesk)
            ReplaceTap("Click or press Space", "click or press Space");
        else if (Device == ControlType.Controller)
            ReplaceTap("Press the bottom button", "press the bottom button");
    }
}
