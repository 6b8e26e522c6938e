using Quobble.Engine.Input;

namespace Quobble.Game.Input.Devices;

/// <summary>One keyboard layout or pad, bound to a player's slot, read as the game's buttons and axes.</summary>
public sealed class ControllerInfo(InputState input, GamepadProfile profile, int slot)
{
    /// <summary>An aim vector no longer than this is at rest.</summary>
    public const float AimThreshold = 0.1f;

    private const float DeadZone = 0.2f;

    private readonly ButtonMapping[] buttons = [.. profile.inputButtonMappings];
    private readonly AxisMapping[] axes = [.. profile.inputAxisMappings];

    // Axes that act as buttons, by the index of their mapping, as of the last two polls.
    private readonly (bool Before, bool Now)[] pushed = new (bool, bool)[profile.inputButtonMappings.Count];

    // A key that stands for two buttons, and has already done its work as the first, in this poll.
    private InputCode spent;

    public string Name => profile.name;
    public int Index => slot;
    public Vector2 MoveVector { get; private set; }
    public Vector2 AimVector { get; private set; }
    public bool TargetingPressed { get; private set; }
    public bool TargetingHeld { get; private set; }

    /// <summary>The player used this device during the poll.</summary>
    public bool InteractionFound { get; private set; }

    public void BeginPoll()
    {
        InteractionFound = false;
        spent = default;
    }

    /// <summary>Until the next poll the key no longer counts as having gone down.</summary>
    public void Spend(InputCode key) => spent = key;

    /// <summary>Keys are read live, so they answer even while the hub is not polling.</summary>
    public bool Is(ButtonQuery query, GamepadButton button)
    {
        for (var index = 0; index < buttons.Length; index++)
            if (buttons[index].enumVal == button)
                return Is(query, index);
        return false;
    }

    public void UpdateButtons(GamepadButtonEventDelegate? listeners)
    {
        for (var index = 0; index < buttons.Length; index++)
        {
            pushed[index] = (pushed[index].Now, IsPushed(buttons[index]));
            if (Is(ButtonQuery.Down, index))
            {
                InteractionFound = true;
                listeners?.Invoke(buttons[index].enumVal, GamepadButtonEventType.JustPressed, Name, slot);
            }
            else if (Is(ButtonQuery.Up, index))
                listeners?.Invoke(buttons[index].enumVal, GamepadButtonEventType.JustReleased, Name, slot);
        }
    }

    /// <summary>The vectors are not normalised: two keys for one direction add up.</summary>
    public void UpdateAxes(GamepadAxisInputDelegate? listeners)
    {
        Vector2 left = default,
            right = default,
            dpad = default;
        foreach (var mapping in axes)
        {
            var value = Read(mapping);
            InteractionFound |= value != 0;
            if (mapping.split == SplitAxis.None || Cut(value, mapping.split) != 0)
                listeners?.Invoke(mapping.enumVal, value, Name, slot);

            var push = mapping.enumVal.Push(mapping.axis is { } axis ? ReadRaw(axis, mapping.inverted) : value);
            if (mapping.enumVal.IsLeftStick())
                left += push;
            else if (mapping.enumVal.IsRightStick())
                right += push;
            else
                dpad += push;
        }
        left = WithRoundDeadZone(left);
        MoveVector = dpad.LengthSquared() > left.LengthSquared() ? dpad : left;
        AimVector = WithRoundDeadZone(right);
    }

    /// <summary>Pressed for one poll when the aim stick leaves its rest, and held from the next until it returns.</summary>
    public void UpdateTargetingButtons()
    {
        var aiming = AimVector.Length() > AimThreshold;
        var wasAiming = TargetingPressed || TargetingHeld;
        (TargetingPressed, TargetingHeld) = (aiming && !wasAiming, aiming && wasAiming);
    }

    /// <summary>It keeps a stick's true direction, so that a shot can be aimed a few degrees off an axis.</summary>
    private static Vector2 WithRoundDeadZone(Vector2 stick) =>
        stick.Length() switch
        {
            <= DeadZone => Vector2.Zero,
            < 1 and var length => stick / length * (length - DeadZone) / (1 - DeadZone),
            _ => stick,
        };

    private static float Cut(float value, SplitAxis half) =>
        half switch
        {
            SplitAxis.Positive => MathF.Max(value, 0),
            SplitAxis.Negative => MathF.Min(value, 0),
            _ => value,
        };

    private bool Is(ButtonQuery query, int index)
    {
        var mapping = buttons[index];
        if (mapping.axis is null)
            return Is(query, mapping.key) || Is(query, mapping.alternate);
        return query switch
        {
            ButtonQuery.Down => pushed[index] is (false, true),
            ButtonQuery.Held => IsPushed(mapping),
            _ => pushed[index] is (true, false),
        };
    }

    private bool Is(ButtonQuery query, InputCode code) =>
        code.Is(query, input, slot) && !(query == ButtonQuery.Down && code == spent);

    private bool IsPushed(ButtonMapping mapping) => mapping.axis is { } axis && Cut(Read(axis), mapping.splitAxis) != 0;

    private float ReadRaw(PadAxis axis, bool inverted) => input.Pad(slot).Axis(axis) * (inverted ? -1 : 1);

    private float Read(AxisMapping mapping)
    {
        var keysHeld = (Is(ButtonQuery.Held, mapping.alt) ? 1 : 0) + (Is(ButtonQuery.Held, mapping.alt2) ? 1 : 0);
        var value =
            mapping.axis is { } axis ? Read(axis)
            : mapping.split == SplitAxis.Negative ? -keysHeld
            : keysHeld;
        return mapping.inverted ? -value : value;
    }

    /// <summary>Each axis has its own dead zone, so that a push that is nearly straight moves a menu's cursor straight.</summary>
    private float Read(PadAxis axis)
    {
        var raw = input.Pad(slot).Axis(axis);
        var beyond = MathF.Abs(raw) - DeadZone;
        return beyond > 0 ? MathF.CopySign(beyond / (1 - DeadZone), raw) : 0;
    }
}
