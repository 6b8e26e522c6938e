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

    /// <summary>How player one moves, and in a second paragraph how they shoot.</summary>
    public static string HowToFight(int stickMode) =>
        (stickMode == StickModes.SingleStickRight ? "Use right stick to move" : "Use left stick to move.")
        + "\n\n"
        + stickMode switch
        {
            StickModes.SingleStickLeft => HoldButtonLeft,
            StickModes.SingleStickRight => HoldButtonRight,
            StickModes.SharedCoop => SharedPlayerOne,
            _ => PullBackRight,
        };
}
