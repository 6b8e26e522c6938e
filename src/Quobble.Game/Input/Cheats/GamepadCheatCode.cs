/*
 * Tracks progress through a list of button and axis steps and calls the subclass's executeCheat
 * after the last one. Input events advance the index, while the frame update clears it once too
 * much time has passed since the latest step. Device and player are not looked at, so several pads
 * can share one entry.
 */
namespace Quobble.Game.Input.Cheats;

/// <summary>Acts when its sequence has been entered on any device. Wrong steps are ignored; only a pause starts it over.</summary>
public abstract class GamepadCheatCode : GamepadHandler
{
    private int currentSequenceProgressIndex;
    /// <summary>
    /// Not a number while nothing has been entered; comparisons with it are false, so OnUpdate then
    /// has nothing to reset.
    /// </summary>
    private float lastProgressTimestamp = float.NaN;

    public bool dontDestroyOnLoad { get; init; } = true;
    public IReadOnlyList<GamepadButtonOrAxisDirection> inputSequence { get; init; } = [];

    /// <summary>In real time, which runs on while the game is paused.</summary>
    public float resetWaitSeconds { get; init; } = 5;

    public override void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    )
    {
        // Axis steps carry Unrecognized as their button, so without this check the release of an
        // unmapped key would complete them.
        var isRelease = eventType == GamepadButtonEventType.JustReleased && button != GamepadButton.Unrecognized;
        if (isRelease && button == getCurrentWaitingOnInput().button)
            advanceSequenceProgress();
    }

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        var step = getCurrentWaitingOnInput();
        // A step in the negative direction flips the sign first: -1 counts as a full push, -0.9
        // does not.
        var isPushed = (step.needAxisDirectionPositive ? axisValue : -axisValue) >= 1;
        if (isPushed && axis != GamepadAxis.Unrecognized && axis == step.axis)
            advanceSequenceProgress();
    }

    public void resetSequence() => (currentSequenceProgressIndex, lastProgressTimestamp) = (0, float.NaN);

    protected abstract void executeCheat();

    protected override void OnStarted()
    {
        base.OnStarted();
        Node.Persistent |= dontDestroyOnLoad;
    }

    protected override void OnUpdate()
    {
        // With a wait of 5, a step made at 10 seconds expires at 15 unless another follows.
        if (Clock.RealTime >= lastProgressTimestamp + resetWaitSeconds)
            resetSequence();
    }

    private GamepadButtonOrAxisDirection getCurrentWaitingOnInput() =>
        inputSequence.Count == 0 ? default : inputSequence[currentSequenceProgressIndex];

    private void advanceSequenceProgress()
    {
        lastProgressTimestamp = Clock.RealTime;
        if (++currentSequenceProgressIndex < inputSequence.Count)
            return;
        // Progress is cleared before the cheat acts, so the next entry starts from the first step
        // whatever executeCheat does.
        resetSequence();
        executeCheat();
    }
}
