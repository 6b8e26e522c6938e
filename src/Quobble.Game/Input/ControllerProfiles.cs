using Microsoft.Extensions.Logging;
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Input.Devices;

namespace Quobble.Game.Input;

/// <summary>
/// The one source of keyboard and pad input. It polls first in every frame, sends events to its listeners, and answers
/// for each player's slot (0 or 1) according to the stick modes.
/// </summary>
public sealed class ControllerProfiles(InputState input) : GamepadDispatcher
{
    private readonly ControllerInfo[] devices =
    [
        new(input, GamepadProfiles.Keyboard, 0),
        new(input, GamepadProfiles.Keyboard2, 1),
        new(input, GamepadProfiles.StandardPad, 0),
        new(input, GamepadProfiles.StandardPad, 1),
    ];

    /// <summary>The device used last; it holds through frames in which nothing is touched.</summary>
    public ControlType ControllerType { get; set; } = ControlType.Mouse;

    /// <summary>Player one's keys or a pad were used in this frame. Listeners hear of it before this is set.</summary>
    public bool changedToControllerThisFrame { get; private set; }

    /// <summary>While a text field has the focus the keys are its own, and the hub stands still.</summary>
    private bool IsTyping => World.Find<PointerRouter>()?.Focus is not null;

    private bool SharingPad => Stats.StickMode == StickModes.SharedCoop;

    public Vector2 GetMoveVector(int slot) => UsesRightStickOnly(slot) ? RightStick(slot) : LeftStick(slot);

    public Vector2 GetAimVector(int slot) => IsTwinStick(slot) ? RightStick(slot) : GetMoveVector(slot);

    /// <summary>With twin sticks the aim stick starts, holds and ends a shot; otherwise a shoot button does.</summary>
    public bool TargetingBegan(int slot) => IsTwinStick(slot) ? Pad(slot).TargetingPressed : GetShootButtonDown(slot);

    public bool TargetingHeld(int slot) => IsTwinStick(slot) ? IsAimPushed(slot) : GetShootButton(slot);

    /// <summary>With twin sticks this is true in every frame without aim, not only in the frame of the release.</summary>
    public bool TargetingEnd(int slot) => IsTwinStick(slot) ? !IsAimPushed(slot) : GetShootButtonUp(slot);

    public bool GetShootButtonDown(int slot) => AnyIs(ButtonQuery.Down, slot, ButtonGroup.Shoot);

    public bool GetShootButton(int slot) => AnyIs(ButtonQuery.Held, slot, ButtonGroup.Shoot);

    public bool GetShootButtonUp(int slot) => AnyIs(ButtonQuery.Up, slot, ButtonGroup.Shoot);

    /// <summary>Directions, Select, the sticks' own buttons and Escape do not count.</summary>
    public bool GetAnyButtonDown(int slot) => AnyIs(ButtonQuery.Down, slot, ButtonGroup.Any);

    public bool GetButtonDown(int slot, GamepadButton button) => Is(ButtonQuery.Down, slot, button);

    public bool GetButton(int slot, GamepadButton button) => Is(ButtonQuery.Held, slot, button);

    public bool GetButtonUp(int slot, GamepadButton button) => Is(ButtonQuery.Up, slot, button);

    /// <summary>Escape is both Back and Start. Whoever acts on it calls this, so that one press never does both.</summary>
    public void SpendEscape() => Keyboard(0).Spend(Key.Escape);

    /// <summary>Logs everything that went down in this frame.</summary>
    public void DebugLogInput()
    {
        LogPressed<Key>(input.Pressed);
        LogPressed<MouseButton>(input.Pressed);
        for (var slot = 0; slot < InputState.PadCount; slot++)
            LogPressed<PadButton>(input.Pad(slot).Pressed);
    }

    protected override void OnStarted()
    {
        for (var slot = 0; slot < InputState.PadCount; slot++)
        {
            var profile = GamepadProfiles.OfJoystick(input.Pad(slot).Name);
            if (profile.name == GamepadProfiles.NO_JOYSTICK)
                Log.LogInformation("NO JOYSTICK FOUND FOR INDEX: {Slot}", slot);
            devices[InputState.PadCount + slot] = new ControllerInfo(input, profile, slot);
        }
    }

    protected override void OnUpdate()
    {
        if (IsTyping)
        {
            SpendEscape();
            return;
        }
        foreach (var device in devices)
            device.BeginPoll();
        foreach (var device in devices)
            device.UpdateButtons(ButtonListeners);
        foreach (var device in devices)
        {
            device.UpdateAxes(AxisListeners);
            device.UpdateTargetingButtons();
        }
        UpdateControlType();
    }

    protected override void OnLateUpdate() => changedToControllerThisFrame = false;

    private static Vector2 Longer(Vector2 pad, Vector2 keys) => pad.LengthSquared() > keys.LengthSquared() ? pad : keys;

    private ControllerInfo Keyboard(int slot) => devices[slot];

    private ControllerInfo Pad(int slot) => devices[InputState.PadCount + slot];

    private int ModeOf(int slot) => slot == 0 || SharingPad ? Stats.StickMode : Stats.StickMode2;

    private bool IsTwinStick(int slot) => ModeOf(slot) == StickModes.TwinStick;

    private bool UsesRightStickOnly(int slot) => SharingPad ? slot == 1 : ModeOf(slot) == StickModes.SingleStickRight;

    private bool IsAimPushed(int slot) => GetAimVector(slot).Length() > ControllerInfo.AimThreshold;

    private Vector2 LeftStick(int slot) => Longer(Pad(slot).MoveVector, Keyboard(slot).MoveVector);

    private Vector2 RightStick(int slot) => Pad(SharingPad ? 0 : slot).AimVector;

    private bool Is(ButtonQuery query, int slot, GamepadButton button) =>
        Pad(slot).Is(query, button) || Keyboard(slot).Is(query, button);

    private bool AnyIs(ButtonQuery query, int slot, ButtonGroup group)
    {
        var (pad, buttons) =
            !SharingPad ? (Pad(slot), group.OwnPad)
            : slot == 0 ? (Pad(0), group.SharedLeft)
            : (Pad(0), group.SharedRight);
        foreach (var button in buttons)
            if (pad.Is(query, button))
                return true;
        return (slot == 0 || !SharingPad) && Keyboard(slot).Is(query, GamepadButton.FaceButtonBottom);
    }

    /// <summary>Player two's keys have no say, or prompts would change under player one.</summary>
    private void UpdateControlType()
    {
        var keys = Keyboard(0).InteractionFound;
        changedToControllerThisFrame = keys || Pad(0).InteractionFound || Pad(1).InteractionFound;
        if (changedToControllerThisFrame)
            ControllerType = keys ? ControlType.Keyboard : ControlType.Controller;
        else if (input.PointerDelta != Vector2.Zero || input.Pressed(MouseButton.Left) || input.Wheel != 0)
            ControllerType = input.PointerIsTouch ? ControlType.Mobile : ControlType.Mouse;
    }

    private void LogPressed<T>(Func<T, bool> pressed)
        where T : struct, Enum
    {
        foreach (var code in Enum.GetValues<T>().Where(pressed))
            Log.LogInformation("{Code}", code);
    }
}
