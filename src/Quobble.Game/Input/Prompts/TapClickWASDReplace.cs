/*
 * Rewords the label once, on creation, so later changes of device or settings leave it alone; on
 * mobile the text stays as written.
 */
namespace Quobble.Game.Input.Prompts;

/// <summary>Turns "Tap to move" into the way this player moves.</summary>
public sealed class TapClickWASDReplace : Prompt
{
    protected override void OnCreated()
    {
        if (AtDesk && Stats.MouseOnly)
            ReplaceTap("Click", "click");
        else if (AtDesk)
            Use("WASD or arrow keys");
        else if (Device == ControlType.Controller)
            Use(Stats.StickMode == StickModes.SingleStickRight ? "right stick" : "left stick");
    }

    /// <summary>
    /// With "left stick", "Tap to move" becomes "Use left stick to move".
    /// </summary>
    private void Use(string control) => ReplaceTap($"Use {control}", $"use {control}");
}
