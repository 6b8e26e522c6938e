/*
 * Runs the two gamepad adapters against a fake device and checks what the rest of the game hears
 * from them. A test plugs an adapter in, sets the fake's state or calls the callbacks the adapter
 * registered on it, steps the game and compares the two lists that Plug's delegates fill. Plug has
 * to come first, because the fake's callbacks are null until an adapter has registered.
 */
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.Input.Adapters;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class AdapterTests : IDisposable
{
    private readonly Journey game = Journey.At("title-leader");
    private readonly FakeDevice device = new();
    private readonly List<string> buttons = [];
    private readonly List<(GamepadAxis, float)> axes = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected values lie on two straight pieces: 0.5 gives 0.70707 and 0.25 gives half of
    /// that, while 0.75 lies midway between 0.70707 and 1. Input past the end gives the end, and
    /// NaN stays NaN.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, 0.353535f)]
    [InlineData(0.5f, 1, 0.70707f)]
    [InlineData(0.75f, -1, -0.853535f)]
    [InlineData(-1.2f, 1, -1)]
    [InlineData(float.NaN, 1, float.NaN)]
    public void AConsoleStickIsScaledAndThenCurved(float raw, float factor, float expected)
    {
        var adapter = new OuyaGamepadHandler(device) { axisFactors = [new(KitAxis.LeftStickY, factor)] };
        Assert.Equal(expected, adapter.getFilteredAxisValue(KitAxis.LeftStickY, raw), precision: 5);
    }

    [Fact]
    public void TheConsoleDpadIsAnAxisOnOnePathAndButtonsOnTheOther()
    {
        Plug(new OuyaGamepadHandler(device));
        // The trigger is read during the step, yet it is expected ahead of the key events raised
        // below, so those are heard in the step and not inside the callback.
        device.Axes["RT"] = 1;
        device.Listener!(new(2, KitKey.O, KitKeyAction.KeyDown));
        // Left through the listener is heard as a horizontal axis of -1 and no button, while up
        // through the handler is heard as a button.
        device.Listener(new(1, KitKey.DpadLeft, KitKeyAction.KeyDown));
        device.Handler!(new(1, KitKey.DpadUp, KitKeyAction.KeyUp));
        game.Step();
        Assert.Equal(["FaceButtonBottom JustPressed 2", "DpadUp JustReleased 1"], buttons);
        Assert.Equal(
            [
                (GamepadAxis.ShoulderAnalogTriggerRight, 1),
                (GamepadAxis.DpadHorizontal, -1),
                (GamepadAxis.DpadHorizontal, 0),
                (GamepadAxis.DpadVertical, 0),
                (GamepadAxis.DpadVertical, 0),
            ],
            axes
        );
    }

    [Fact]
    public void NamedInputsAreHeardExceptWhileTyping()
    {
        Plug(
            new GenericGamepadHandler(device)
            {
                inputButtonMappings = [new("Jump", GamepadButton.Select), new("Fire", GamepadButton.Start)],
                inputAxisMappings =
                [
                    new("Tilt", GamepadAxis.DpadVertical, -2),
                    new("Absent", GamepadAxis.DpadHorizontal),
                ],
            }
        );
        (device.Down, device.Up, device.Axes["Tilt"]) = ("Jump", "Fire", 0.25f);
        game.Step();
        // The fake still answers yes for both buttons in the next step, so the unchanged lists
        // show that the focused field silences the adapter.
        game.WaitFor<TextField>().TakeFocus();
        game.Step();
        Assert.Equal(["Select JustPressed 0", "Start JustReleased 0"], buttons);
        // The reading of 0.25 is multiplied by the mapping's -2. The input named Absent reads NaN
        // and sends nothing.
        Assert.Equal([(GamepadAxis.DpadVertical, -0.5f)], axes);
    }

    [Fact]
    public void ASecondAdapterOfAKindGivesWayToTheFirst()
    {
        // The error has to be announced before the second adapter raises it.
        game.ExpectError("There can be only one");
        var first = game.World.CreateNode("First").Add(new GenericGamepadHandler(device));
        game.World.CreateNode("Second").Add(new GenericGamepadHandler(device));
        game.Step();
        Assert.Same(first, GenericGamepadHandler.getInstance(game.World));
    }

    private void Plug(GamepadDispatcher adapter)
    {
        game.Game.GamepadUtil.AddDispatcher(game.World.CreateNode("Adapter").Add(adapter));
        // This step passes before the delegates are registered, so what the adapter sends while
        // starting is not recorded.
        game.Step();
        game.Game.GamepadUtil.registerDelegateForAllGamepadButtonAndAxisInput(
            (button, change, _, index) => buttons.Add($"{button} {change} {index}"),
            (axis, value, type, _) =>
            {
                // Axis values from other senders are left out by their type id; buttons are
                // recorded whoever sends them.
                if (type is GenericGamepadHandler.GAMEPAD_TYPE_ID or OuyaGamepadHandler.GAMEPAD_TYPE_ID)
                    axes.Add((axis, value));
            }
        );
    }

    private sealed class FakeDevice : IControllerKit, INamedInput
    {
        public Action<KitKeyEvent>? Listener { get; private set; }
        public Action<KitKeyEvent>? Handler { get; private set; }
        public Dictionary<string, float> Axes { get; } = [];
        public string? Down { get; set; }
        public string? Up { get; set; }

        public void SetGlobalButtonListener(Action<KitKeyEvent> listener) => Listener = listener;

        public void AddButtonHandler(Action<KitKeyEvent> handler) => Handler = handler;

        public float ReadAxis(string inputName, int player) => ReadAxis(inputName);

        /// <summary>
        /// An axis that no test has set reads NaN, which the adapters take as no reading, unlike a
        /// stick at rest on 0.
        /// </summary>
        public float ReadAxis(string axis) => Axes.GetValueOrDefault(axis, float.NaN);

        public bool WentDown(string button) => button == Down;

        public bool WentUp(string button) => button == Up;
    }
}
