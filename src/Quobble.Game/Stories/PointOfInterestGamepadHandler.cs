using Quobble.Engine.Scenes;
using Quobble.Game.Input;

namespace Quobble.Game.Stories;

/// <summary>Scrolls the story by stick or keys, and holds the menu cursor until the choices are in sight.</summary>
public sealed class PointOfInterestGamepadHandler : GamepadHandler
{
    /// <summary>Units a second at a full push.</summary>
    private const float scrollFactor = 150;

    /// <summary>A shorter push upwards is a step of the cursor, which must not scroll the choices away.</summary>
    private const float StepSeconds = 0.3f;

    private readonly PointOfInterest manager;
    private bool _blockingGlobalCursor;
    private float push;
    private bool pushMovesCursor;
    private float pushedFor;

    public PointOfInterestGamepadHandler(PointOfInterest manager)
    {
        this.manager = manager;
        thumbstickDeadZoneFactor = 0.25f;
    }

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        if (manager.Alive() is null)
            Node.Destroy();
        else if (MathF.Abs(axisValue) >= thumbstickDeadZoneFactor && Scrolls(axis, gamepadIndex))
        {
            push = Math.Clamp(push + axisValue, -1, 1);
            pushMovesCursor |= !GlobalGamepadHandler.BelongsToStory(axis, gamepadIndex);
        }
    }

    protected override void OnUpdate()
    {
        if (manager.Alive() is null)
            return;
        pushedFor = push == 0 ? 0 : pushedFor + Clock.FrameSeconds;
        var isStep = pushMovesCursor && !_blockingGlobalCursor && push < 0 && pushedFor < StepSeconds;
        if (!isStep)
            manager.scrollList.Scroll(push * scrollFactor * Clock.FrameSeconds);

        // The push that brought the choices into sight must not go on to move the cursor off the first.
        BlockCursor(manager.scrollWarning.ActiveInHierarchy || (_blockingGlobalCursor && pushMovesCursor));
        (push, pushMovesCursor) = (0, false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        BlockCursor(false);
    }

    private bool Scrolls(GamepadAxis axis, int slot)
    {
        var shared = Stats.StickMode == StickModes.SharedCoop;
        var (left, right, dpad) = (slot, slot == 0 ? Stats.StickMode : Stats.StickMode2) switch
        {
            (0 or 1, StickModes.TwinStick or StickModes.SingleStickRight) => (false, true, true),
            (0 or 1, StickModes.SingleStickLeft) => (true, true, true),
            (0, StickModes.SharedCoop) => (true, false, true),
            (1, _) => (false, shared, shared),
            _ => (false, false, false),
        };
        return axis switch
        {
            GamepadAxis.LeftThumbstickVertical => left,
            GamepadAxis.RightThumbstickVertical => right,
            GamepadAxis.DpadVertical => dpad,
            _ => false,
        };
    }

    private void BlockCursor(bool block)
    {
        if (block == _blockingGlobalCursor)
            return;
        _blockingGlobalCursor = block;
        if (block)
            GlobalGamepadHandler.addBlockingObject(Node);
        else
            GlobalGamepadHandler.removeBlockingObject(Node);
    }
}
