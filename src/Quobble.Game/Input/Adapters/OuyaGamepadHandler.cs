/*
 * Feeds the game from a controller kit along two paths. Keys arrive through callbacks registered
 * on start and are passed on at once, except that directional keys heard by the global listener
 * only update a table of held states. Every frame then reads player one's axes, shapes them with a
 * factor and a curve, and sends them together with the directional states as axis values.
 */
using Quobble.Engine.Scenes;

namespace Quobble.Game.Input.Adapters;

/// <summary>Passes on a console controller's keys as they come, and its first player's axes in every frame.</summary>
public sealed class OuyaGamepadHandler(IControllerKit kit)
    : GamepadAdapter<OuyaGamepadHandler>(GAMEPAD_TYPE_ID, "There can be only one QuobbleOuyaGamepadHandler!")
{
    public const string GAMEPAD_TYPE_ID = "Ouya";

    private const int PlayerOne = 1;

    // The sticks are stiff near the middle, so half a push counts for more than half.
    private const float HalfPush = 0.5f;
    /// <summary>
    /// Both halves of the curve meet at this value, so the output does not jump at half a push.
    /// </summary>
    private const float HalfPushValue = 0.70707f;

    /// <summary>
    /// Up is -1 and down is 1, the same sense in which the cheat steps count down as positive.
    /// </summary>
    private static readonly (KitKey Key, GamepadAxis Axis, float Value)[] Dpad =
    [
        (KitKey.DpadLeft, GamepadAxis.DpadHorizontal, -1),
        (KitKey.DpadRight, GamepadAxis.DpadHorizontal, 1),
        (KitKey.DpadUp, GamepadAxis.DpadVertical, -1),
        (KitKey.DpadDown, GamepadAxis.DpadVertical, 1),
    ];

    private readonly Dictionary<KitKey, bool> currentDpadStates = Dpad.ToDictionary(way => way.Key, _ => false);

    public List<InputAxisFactorMapping> axisFactors { get; init; } = [];

    public static OuyaGamepadHandler? getInstance(World world) => Registered(world);

    /// <summary>
    /// With a factor of 1, a raw 0.25 gives about 0.354, 0.5 gives 0.70707 and 0.75 gives about
    /// 0.854.
    /// </summary>
    public float getFilteredAxisValue(KitAxis axis, float raw)
    {
        var value = raw * getAxisMappingFactor(axis);
        // The curve works on the size alone, capped at 1 so that a factor above 1 cannot push the
        // result out of range.
        var push = MathF.Min(MathF.Abs(value), 1);
        var curved =
            push <= HalfPush
                ? push / HalfPush * HalfPushValue
                : float.Lerp(HalfPushValue, 1, (push - HalfPush) / (1 - HalfPush));
        // The sign comes from the scaled value, so a negative factor reverses the axis.
        return MathF.CopySign(curved, value);
    }

    protected override void OnCreated()
    {
        Node.Persistent = true;
        // The base call may destroy the node when another instance is already running.
        base.OnCreated();
    }

    protected override void OnStarted()
    {
        kit.SetGlobalButtonListener(OnAnyButton);
        kit.AddButtonHandler(ButtonEventHandlerImpl);
    }

    protected override void OnUpdate()
    {
        // Without axis listeners the kit is not read at all.
        if (AxisListeners is not { } listeners)
            return;
        for (var i = 0; i < KitTables.Axes.Count; i++)
        {
            var (axis, meaning, inputName) = KitTables.Axes[i];
            if (kit.ReadAxis(inputName, PlayerOne) is var raw && !float.IsNaN(raw))
                listeners(meaning, getFilteredAxisValue(axis, raw), GAMEPAD_TYPE_ID, PlayerOne);
        }
        foreach (var (key, axis, value) in Dpad)
            listeners(axis, currentDpadStates[key] ? value : 0, GAMEPAD_TYPE_ID, PlayerOne);
    }

    private void OnAnyButton(KitKeyEvent stroke)
    {
        // Any action other than KeyDown, None included, marks the direction as let go.
        if (currentDpadStates.ContainsKey(stroke.Key))
            currentDpadStates[stroke.Key] = stroke.Action == KitKeyAction.KeyDown;
        else
            ButtonEventHandlerImpl(stroke);
    }

    /// <summary>
    /// The first mapping for an axis wins; an axis without one keeps its raw strength.
    /// </summary>
    private float getAxisMappingFactor(KitAxis axis)
    {
        foreach (var mapping in axisFactors)
            if (mapping.axis == axis)
                return mapping.factor;
        return 1;
    }

    public sealed record InputAxisFactorMapping(KitAxis axis, float factor = 1);
}
