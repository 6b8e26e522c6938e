/*
 * Connects the controls menu to the settings in Stats. The view is built on creation and filled
 * each time the screen is enabled. A toggle changes its setting and then calls Refresh, which
 * rewrites the entire view from Stats, so the widgets hold no state that could drift from it.
 * Leaving hands over to the options screen and saves the stick modes.
 */
using Quobble.Game.Input.Prompts;

namespace Quobble.Game.Input;

/// <summary>Lets the players choose their stick modes, which take hold at once and are saved on leaving.</summary>
public sealed class ControlsScreen : GameComponent
{
    public const string TWIN_STICK = "Twin Stick";
    public const string SINGLE_STICK_L = "Single Stick (L)";
    public const string SINGLE_STICK_R = "Single Stick (R)";
    public const string SHARED_COOP = "Shared Co-op";
    public const string KEYBOARD_MOUSE = "Keyboard + Mouse";
    public const string MOUSE_ONLY = "Mouse Only";

    private ControlsLayout view = null!;

    public void ToggleController()
    {
        Stats.StickMode = Next(Stats.StickMode, last: StickModes.SharedCoop);
        Refresh();
    }

    public void ToggleController2()
    {
        // Stops short of SharedCoop, which concerns both players and is chosen through player
        // one's button alone.
        Stats.StickMode2 = Next(Stats.StickMode2, last: StickModes.SingleStickRight);
        Refresh();
    }

    public void ToggleControls()
    {
        Stats.MouseOnly = !Stats.MouseOnly;
        // Saved right here, unlike the stick modes, which wait for Done.
        Stats.SaveMouseOnly();
        Refresh();
    }

    public void Done()
    {
        GameManager.controls.Active = false;
        GameManager.options.Active = true;
        Stats.SaveTwinStick();
    }

    protected override void OnCreated() => view = new ControlsLayout(this);

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// Steps to the next mode and wraps to TwinStick after the last. A stored value below zero or
    /// beyond the last also lands there.
    /// </summary>
    private static int Next(int mode, int last) => mode >= 0 && mode < last ? mode + 1 : StickModes.TwinStick;

    /// <summary>
    /// Anything unexpected reads as the right-hand single stick; Refresh names shared co-op itself.
    /// </summary>
    private static string NameOf(int mode) =>
        mode switch
        {
            StickModes.TwinStick => TWIN_STICK,
            StickModes.SingleStickLeft => SINGLE_STICK_L,
            _ => SINGLE_STICK_R,
        };

    private static string HelpFor(int mode) =>
        $"P1, {StickInstructions.HowToFight(mode)}"
        + (mode == StickModes.SharedCoop ? " P2 Uses the right stick to aim and R button to fire." : "");

    private void Refresh()
    {
        var shared = Stats.StickMode == StickModes.SharedCoop;
        view.controllerBtn.Text = shared ? SHARED_COOP : NameOf(Stats.StickMode);
        view.controllerBtn2.Text = NameOf(Stats.StickMode2);
        // Only hidden while sharing: StickMode2 keeps its value and shows again afterwards.
        view.controllerBtn2.Shown = !shared;
        view.sharedText.Active = shared;
        view.keyboardBtn.Text = Stats.MouseOnly ? MOUSE_ONLY : KEYBOARD_MOUSE;
        view.helpText.Text = HelpFor(Stats.StickMode);
        // The mode doubles as the frame index, so the picture's frames must follow the order of
        // the StickModes values.
        view.Pad.Frame = Stats.StickMode;
    }
}
