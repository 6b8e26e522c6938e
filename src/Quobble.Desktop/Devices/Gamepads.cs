/*
 * Polls the pads once per call and passes their whole state to the input feed, not just the
 * changes. Poll picks a state for each slot, and Report turns it into the engine's buttons and
 * axes. Nothing is remembered between calls, so letting go is simply a state with everything up.
 */
using Microsoft.Xna.Framework.Input;
using Quobble.Engine.Input;

namespace Quobble.Desktop.Devices;

/// <summary>Reports the first two pads. One that is unplugged reads as let go, and a new one takes the free slot.</summary>
internal sealed class Gamepads(InputFeed feed)
{
    private static readonly (Buttons Theirs, PadButton Ours)[] Layout =
    [
        (Buttons.A, PadButton.South),
        (Buttons.B, PadButton.East),
        (Buttons.X, PadButton.West),
        (Buttons.Y, PadButton.North),
        (Buttons.DPadUp, PadButton.DpadUp),
        (Buttons.DPadRight, PadButton.DpadRight),
        (Buttons.DPadDown, PadButton.DpadDown),
        (Buttons.DPadLeft, PadButton.DpadLeft),
        (Buttons.LeftShoulder, PadButton.LeftShoulder),
        (Buttons.RightShoulder, PadButton.RightShoulder),
        (Buttons.LeftStick, PadButton.LeftStick),
        (Buttons.RightStick, PadButton.RightStick),
        (Buttons.Start, PadButton.Start),
        (Buttons.Back, PadButton.Back),
    ];

    /// <summary>While another window has the focus the pads are that window's.</summary>
    public void Poll(bool focused)
    {
        // Without the focus a slot gets the default state, with no button down and each axis at
        // zero, so nothing stays held after switching away.
        for (var slot = 0; slot < InputState.PadCount; slot++)
            Report(slot, focused ? GamePad.GetState(slot, GamePadDeadZone.None) : GamePadState.Default);
    }

    private void Report(int slot, GamePadState pad)
    {
        foreach (var (theirs, ours) in Layout)
            feed.PadButton(slot, ours, pad.IsButtonDown(theirs));
        feed.PadAxis(slot, PadAxis.LeftX, pad.ThumbSticks.Left.X);
        // XNA counts a stick pushed up as positive and the feed is given the opposite: 0.8 up goes
        // in as -0.8. With the dead zone off, small drifts near the centre are passed on too.
        feed.PadAxis(slot, PadAxis.LeftY, -pad.ThumbSticks.Left.Y);
        feed.PadAxis(slot, PadAxis.RightX, pad.ThumbSticks.Right.X);
        feed.PadAxis(slot, PadAxis.RightY, -pad.ThumbSticks.Right.Y);
        feed.PadAxis(slot, PadAxis.LeftTrigger, pad.Triggers.Left);
        feed.PadAxis(slot, PadAxis.RightTrigger, pad.Triggers.Right);
    }
}
