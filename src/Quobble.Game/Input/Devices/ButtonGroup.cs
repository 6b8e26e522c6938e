using static Quobble.Game.Input.GamepadButton;

namespace Quobble.Game.Input.Devices;

/// <summary>The pad buttons that mean one thing: on a pad of one's own, and on either side of a shared one.</summary>
internal sealed record ButtonGroup(GamepadButton[] OwnPad, GamepadButton[] SharedLeft, GamepadButton[] SharedRight)
{
    public static ButtonGroup Shoot { get; } =
        new(
            [
                FaceButtonBottom,
                ShoulderButtonLeftNear,
                ShoulderButtonRightNear,
                ShoulderButtonLeftFar,
                ShoulderButtonRightFar,
            ],
            [ShoulderButtonLeftNear],
            [FaceButtonBottom, ShoulderButtonRightNear]
        );

    public static ButtonGroup Any { get; } =
        new(
            [.. Shoot.OwnPad, FaceButtonTop, FaceButtonLeft, FaceButtonRight, Start],
            [.. Shoot.SharedLeft, ShoulderButtonLeftFar, Start],
            [.. Shoot.SharedRight, ShoulderButtonRightFar, FaceButtonTop, FaceButtonLeft, FaceButtonRight]
        );
}
