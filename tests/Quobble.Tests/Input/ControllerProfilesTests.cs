/*
 * Checks how ControllerProfiles turns keys, pads, mouse and touch into moves, aims, buttons and
 * events for two players. Input is fed in raw, the game is stepped, and then either the hub is
 * asked directly or the Listener's record of events is read. The constructor shows an otherwise
 * empty scene holding that Listener, so no screen reacts to the same input.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class ControllerProfilesTests : IDisposable
{
    private readonly Journey game = new();
    private readonly Listener listener = new();

    public ControllerProfilesTests()
    {
        game.Show(Showcase.OfScene("empty", root => root.Add(listener)));
    }

    private ControllerProfiles Hub => game.Game.ControllerProfiles;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Modes 1 and 2 let one stick both move and aim, the left or the right one. Mode 3 of the
    /// first player puts both players on pad 0, with the left stick for the first and the right for
    /// the second.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "left0 right0 left1 right1")]
    [InlineData(1, 2, "left0 left0 right1 right1")]
    [InlineData(2, 1, "right0 right0 left1 left1")]
    [InlineData(3, 0, "left0 left0 right0 right0")]
    public void TheStickModesChooseWhoMovesAndAimsWithWhat(int first, int second, string expected)
    {
        (game.Game.Stats.StickMode, game.Game.Stats.StickMode2) = (first, second);
        // Each stick is pushed in its own direction, so the vector that comes back tells which
        // stick it was read from. A mixed or scaled vector is not among the keys, and the lookup
        // throws.
        Dictionary<Vector2, string> sticks = new()
        {
            [Vector2.UnitX] = "left0",
            [Vector2.UnitY] = "right0",
            [-Vector2.UnitX] = "left1",
            [-Vector2.UnitY] = "right1",
        };
        // The name carries the wiring: "right1" starts with r for the right stick and ends in the
        // number of its pad.
        foreach (var (push, name) in sticks)
            game.Tilt(push, rightStick: name[0] == 'r', pad: name[^1] - '0');
        game.Step();

        Vector2[] vectors = [Hub.GetMoveVector(0), Hub.GetAimVector(0), Hub.GetMoveVector(1), Hub.GetAimVector(1)];
        Assert.Equal(expected, string.Join(' ', vectors.Select(vector => sticks[vector])));
    }

    /// <summary>
    /// In mode 0 each pad serves the player of the same number, Start counts as any button but not
    /// as a shot, and the D-pad counts as neither. In mode 3 the left shoulder of pad 0 belongs to
    /// the first player, South and North to the second, and pad 1 is not heard.
    /// </summary>
    [Theory]
    [InlineData(0, 0, PadButton.South, "shoot0 any0")]
    [InlineData(0, 1, PadButton.LeftShoulder, "shoot1 any1")]
    [InlineData(0, 1, PadButton.Start, "any1")]
    [InlineData(0, 0, PadButton.DpadUp, "")]
    [InlineData(3, 0, PadButton.LeftShoulder, "shoot0 any0")]
    [InlineData(3, 0, PadButton.South, "shoot1 any1")]
    [InlineData(3, 0, PadButton.North, "any1")]
    [InlineData(3, 1, PadButton.South, "")]
    public void ASharedPadSplitsItsButtonsBetweenThePlayers(int mode, int pad, PadButton button, string expected)
    {
        game.Game.Stats.StickMode = mode;
        game.Feed.PadButton(pad, button, down: true);
        game.Step();

        var answers = Enumerable
            .Range(0, 2)
            .Select(slot =>
                (Hub.GetShootButtonDown(slot) ? $"shoot{slot} " : "") + (Hub.GetAnyButtonDown(slot) ? $"any{slot}" : "")
            );
        Assert.Equal(expected, string.Concat(answers));
    }

    [Fact]
    public void TwinSticksAimWithTheStickAndOtherModesWithAButtonOrTrigger()
    {
        game.Tilt(Vector2.UnitX, rightStick: true);
        Assert.Equal(["began held", "held"], Targeting(frames: 2));
        // A push of 0.15 counts as letting go. With twin sticks the end is reported in each frame
        // at rest, while the trigger below reports it in one frame only.
        game.Tilt(Vector2.UnitX * 0.15f, rightStick: true);
        Assert.Equal(["end", "end"], Targeting(frames: 2));

        game.Game.Stats.StickMode = StickModes.SingleStickLeft;
        game.Feed.PadAxis(0, PadAxis.RightTrigger, 0.6f);
        Assert.Equal(["began held", "held"], Targeting(frames: 2));
        game.Feed.PadAxis(0, PadAxis.RightTrigger, 0.1f);
        Assert.Equal(["end", ""], Targeting(frames: 2));
    }

    /// <summary>
    /// The pad is tilted first but heard last, since events follow the order of the profiles. W and
    /// Up together press DpadUp once but add up to -2 on its axis.
    /// </summary>
    [Fact]
    public void KeysSendEventsInProfileOrderWithUpNegativeAndAddUpInTheMoveVector()
    {
        game.Tilt(Vector2.UnitX);
        game.Feed.Key(Key.W, down: true);
        game.Feed.Key(Key.Up, down: true);
        game.Feed.Key(Key.RightShift, down: true);
        game.Step();

        Assert.Equal(
            [
                "Keyboard 0 DpadUp JustPressed",
                "Keyboard2 1 FaceButtonBottom JustPressed",
                "Keyboard 0 DpadVertical -2",
                "Keyboard 0 LeftThumbstickVertical -1",
                "Gamepad 0 LeftThumbstickHorizontal 1",
            ],
            listener.Heard
        );
        // Up is positive here, the reverse of its sign in the events, and the two keys are not cut
        // back to length 1. The sideways tilt of the pad has no part in the result while the keys
        // are held.
        Assert.Equal(new Vector2(0, 2), Hub.GetMoveVector(0));

        listener.Heard.Clear();
        // The keys stay down, so their axes would be heard again in the next step if the destroyed
        // listener were still registered.
        listener.Node.DestroyNow();
        game.Step();
        Assert.Empty(listener.Heard);
    }

    /// <summary>
    /// One Escape stands for two buttons, and FaceButtonRight is sent before Start. That order lets
    /// a listener spend the key on the first, which takes back the second both as an event and as
    /// an answer to GetButtonDown.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Keyboard 0 FaceButtonRight JustPressed", "Keyboard 0 Start JustPressed" })]
    [InlineData(true, new[] { "Keyboard 0 FaceButtonRight JustPressed" })]
    public void EscapeThatWentBackDoesNotAlsoPause(bool goesBack, string[] expected)
    {
        if (goesBack)
            Hub.addGamepadButtonListener((_, _, _, _) => Hub.SpendEscape());
        game.Feed.Key(Key.Escape, down: true);
        game.Step();

        Assert.Equal(expected, listener.Heard);
        Assert.Equal(!goesBack, Hub.GetButtonDown(0, GamepadButton.Start));
    }

    [Fact]
    public void KeysTypedIntoAFieldReachNoListenerAndItsEscapeDoesNotPause()
    {
        var node = listener.Node.Child("Field");
        var field = node.Add(new TextField(node.Add(new Label()), node.Fill(default, Color.White)));
        field.TakeFocus();
        game.Press(Key.W);
        // This Escape only takes the focus away. Start has to stay silent in that same step,
        // although the field is no longer focused at its end.
        game.Feed.Key(Key.Escape, down: true);
        game.Step();

        Assert.False(field.HasFocus);
        Assert.Empty(listener.Heard);
        Assert.False(Hub.GetButtonDown(0, GamepadButton.Start));
    }

    [Fact]
    public void TheControlTypeIsTheLastDeviceUsedAndHoldsWhileIdle()
    {
        (Action Use, ControlType Expected)[] steps =
        [
            (() => { }, ControlType.Mouse),
            (() => game.Press(Key.I), ControlType.Mouse),
            (() => game.Tilt(new(0.1f, 0.1f)), ControlType.Mouse),
            (() => game.Press(PadButton.South, pad: 1), ControlType.Controller),
            (() => game.Press(Key.D), ControlType.Keyboard),
            (() => game.MoveMouse(new(5, 5)), ControlType.Mouse),
            (() => game.Feed.FingerDown(1, new(9, 9)), ControlType.Mobile),
        ];
        foreach (var (use, expected) in steps)
        {
            use();
            game.Step(3);
            Assert.Equal(expected, Hub.ControllerType);
        }
    }

    /// <summary>
    /// Advances one frame per entry and writes down what the hub answers for the first player, so a
    /// state that should last one frame shows up in one entry only.
    /// </summary>
    private List<string> Targeting(int frames)
    {
        List<string> states = [];
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            states.Add(
                (Hub.TargetingBegan(0) ? "began " : "")
                    + (Hub.TargetingHeld(0) ? "held" : "")
                    + (Hub.TargetingEnd(0) ? "end" : "")
            );
        }
        return states;
    }

    private sealed class Listener : GamepadHandler
    {
        public List<string> Heard { get; } = [];

        public override void onGamepadButtonEvent(
            GamepadButton button,
            GamepadButtonEventType eventType,
            string device,
            int slot
        ) => Heard.Add($"{device} {slot} {button} {eventType}");

        /// <summary>
        /// Axes at rest are left out, so the record holds only those that are pushed.
        /// </summary>
        public override void onGamepadAxisInput(GamepadAxis axis, float value, string device, int slot)
        {
            if (value != 0)
                Heard.Add(FormattableString.Invariant($"{device} {slot} {axis} {value}"));
        }
    }
}
