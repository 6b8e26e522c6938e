/*
 * Builds the device layouts as static data: ordered lists of button and axis mappings that
 * ControllerInfo copies and then reads on each poll. Two keyboard layouts and one pad layout are
 * written out here, and the named pad layouts are copies of the latter that differ only in name.
 * OfJoystick first reduces a reported pad name to a known one, then looks it up. Static properties
 * are initialised from top to bottom, so StandardPad must stay above Profiles, which reads it.
 */
using Quobble.Engine.Input;
using static Quobble.Game.Input.Devices.SplitAxis;
using static Quobble.Game.Input.GamepadAxis;
using static Quobble.Game.Input.GamepadButton;

namespace Quobble.Game.Input.Devices;

/// <summary>The layouts: one side of the keyboard for each player, and the standard layout that the host gives every pad.</summary>
public static class GamepadProfiles
{
    /// <summary>
    /// Names the profile that is built for an unmatched pad; having no mappings, it sends no
    /// events.
    /// </summary>
    public const string NO_JOYSTICK = "None";
    /// <summary>
    /// Serves as profile name, lookup key and search text at once, so changing it also changes
    /// which pads match.
    /// </summary>
    public const string XBOX_360_NAME = "Xbox 360";
    /// <summary>
    /// Only a lookup key and profile name; pads are matched by "valve" alone.
    /// </summary>
    public const string STEAM_CONTROLLER_NAME = "Controller (Valve Streaming Gamepad)";

    /// <summary>
    /// Escape stands for two buttons, and FaceButtonRight must come before Start: a listener that
    /// spends the key on the first event keeps the second from going down in that poll. W and Up
    /// held together read as -2 on DpadVertical, which outweighs the left stick's -1 in MoveVector.
    /// </summary>
    public static GamepadProfile Keyboard { get; } =
        new(
            "Keyboard",
            [
                new(FaceButtonBottom, Key.Space),
                new(FaceButtonRight, Key.Escape),
                new(DpadUp, Key.W, Key.Up),
                new(DpadLeft, Key.A, Key.Left),
                new(DpadDown, Key.S, Key.Down),
                new(DpadRight, Key.D, Key.Right),
                new(Start, Key.Escape),
            ],
            [
                new(DpadHorizontal, Negative, Key.A, Key.Left),
                new(DpadHorizontal, Positive, Key.D, Key.Right),
                new(DpadVertical, Positive, Key.S, Key.Down),
                new(DpadVertical, Negative, Key.W, Key.Up),
                .. AsLeftStick(Key.W, Key.A, Key.S, Key.D),
            ]
        );

    /// <summary>
    /// Has no Start and no right stick, so asking for Start gives false and AimVector stays zero.
    /// </summary>
    public static GamepadProfile Keyboard2 { get; } =
        new(
            "Keyboard2",
            [
                new(FaceButtonBottom, Key.RightShift),
                new(FaceButtonRight, Key.RightControl),
                new(DpadUp, Key.I),
                new(DpadLeft, Key.J),
                new(DpadDown, Key.K),
                new(DpadRight, Key.L),
            ],
            [.. AsDpad(Key.I, Key.J, Key.K, Key.L), .. AsLeftStick(Key.I, Key.J, Key.K, Key.L)]
        );

    /// <summary>
    /// Triggers act as buttons through their axis, so the dead zone of 0.2 decides: 0.15 is not a
    /// press, 0.25 is. As analogue axes they are split, so they send no event at rest, while the
    /// unsplit sticks send one every poll, zeros included.
    /// </summary>
    public static GamepadProfile StandardPad { get; } =
        new(
            PadState.StandardName,
            [
                new(FaceButtonBottom, PadButton.South),
                new(FaceButtonRight, PadButton.East),
                new(FaceButtonLeft, PadButton.West),
                new(FaceButtonTop, PadButton.North),
                new(DpadUp, PadButton.DpadUp),
                new(DpadLeft, PadButton.DpadLeft),
                new(DpadDown, PadButton.DpadDown),
                new(DpadRight, PadButton.DpadRight),
                new(ShoulderButtonLeftNear, PadButton.LeftShoulder),
                new(ShoulderButtonRightNear, PadButton.RightShoulder),
                new(ShoulderButtonLeftFar) { axis = PadAxis.LeftTrigger, splitAxis = Positive },
                new(ShoulderButtonRightFar) { axis = PadAxis.RightTrigger, splitAxis = Positive },
                new(LeftThumbstickAsButton, PadButton.LeftStick),
                new(RightThumbstickAsButton, PadButton.RightStick),
                new(Start, PadButton.Start),
                new(Select, PadButton.Back),
            ],
            [
                .. AsDpad(PadButton.DpadUp, PadButton.DpadLeft, PadButton.DpadDown, PadButton.DpadRight),
                new(LeftThumbstickHorizontal) { axis = PadAxis.LeftX },
                new(LeftThumbstickVertical) { axis = PadAxis.LeftY },
                new(RightThumbstickHorizontal) { axis = PadAxis.RightX },
                new(RightThumbstickVertical) { axis = PadAxis.RightY },
                new(ShoulderAnalogTriggerLeft, Positive) { axis = PadAxis.LeftTrigger },
                new(ShoulderAnalogTriggerRight, Positive) { axis = PadAxis.RightTrigger },
            ]
        );

    /// <summary>By the name of the pad.</summary>
    public static IReadOnlyDictionary<string, GamepadProfile> Profiles { get; } =
        new[] { StandardPad.name, XBOX_360_NAME, STEAM_CONTROLLER_NAME }.ToDictionary(
            name => name,
            name => StandardPad with { name = name }
        );

    /// <summary>A pad that nobody knows gets a profile that maps nothing.</summary>
    public static GamepadProfile OfJoystick(string name) =>
        Profiles.GetValueOrDefault(Normalised(name)) ?? new GamepadProfile(NO_JOYSTICK, [], []);

    // One kind of pad goes by many names, depending on its driver.
    private static string Normalised(string name)
    {
        // The first match wins, so "Controller (XBOX 360 For Windows)" becomes "Xbox 360". Other
        // names pass unchanged and must equal a key of Profiles exactly, case included.
        return Mentions(XBOX_360_NAME) || Mentions("microsoft") ? XBOX_360_NAME
            : Mentions("valve") ? STEAM_CONTROLLER_NAME
            : name;

        bool Mentions(string part) => name.Contains(part, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Takes InputCode so that keys and pad buttons both convert to it. Opposite directions held
    /// together send an event each, but cancel out in the summed vector.
    /// </summary>
    private static AxisMapping[] AsDpad(InputCode up, InputCode left, InputCode down, InputCode right) =>
        [
            new(DpadHorizontal, Negative, left),
            new(DpadHorizontal, Positive, right),
            new(DpadVertical, Positive, down),
            new(DpadVertical, Negative, up),
        ];

    /// <summary>
    /// Down is positive, as in events; Push flips it later. Up and right together give (1, 1),
    /// which is longer than 1.
    /// </summary>
    private static AxisMapping[] AsLeftStick(Key up, Key left, Key down, Key right) =>
        [
            new(LeftThumbstickHorizontal, Positive, right),
            new(LeftThumbstickHorizontal, Negative, left),
            new(LeftThumbstickVertical, Positive, down),
            new(LeftThumbstickVertical, Negative, up),
        ];
}
