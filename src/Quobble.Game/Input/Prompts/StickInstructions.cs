namespace Quobble.Game.Input.Prompts;

/// <summary>The sentences on aiming with a pad that more than one screen shows.</summary>
public static class StickInstructions
{
    public const string PullBackRight = "Pull back with the right stick to start aiming. Press any button to fire.";
    public const string PullBackLeft = "Pull back with the left stick to start aiming. ";
    public const string HoldButtonLeft =
        "Press any button to start aiming. Aim with the left stick and release the button to fire.";
    public const string HoldButtonRight =
        "Press any button to start aiming. Aim with the right stick and release the button to fire.";
    public const string SharedPlayerOne = PullBackLeft + "Press the L button to fire.";
}
