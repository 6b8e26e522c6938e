/*
 * Switches the quest between play and menu, and turns pad input into presses on the car. Button
 * events add to persistentWeight, which OnUpdate turns into a press in every frame, while a stick
 * steers directly from its own event. Pausing, resuming and the end of the quest all go through
 * ShowMenu, which decides whether the car or the menu gets the devices. OnUpdate watches
 * QuestStats for a win or a loss and ends the quest once.
 */
using Quobble.Engine.Widgets;
using Quobble.Game.Input;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Steers by keys and pad while the quest is on, and hands them to the menu when it is paused or over.</summary>
public sealed class QuestGamepadHandler(QuestStats questStats, CarControls carControls, ControlButtons touchControls)
    : GamepadHandler
{
    private QuestMenuLayout menu = null!;
    private bool isGameplayPaused;
    private bool isGameOver;
    /// <summary>
    /// Set by Continue and cleared by the next button event that gets past the first check, which
    /// is swallowed.
    /// </summary>
    private bool suppressPausingButtonInputForOneFrame;

    /// <summary>The buttons that are held: negative for left, positive for right.</summary>
    public float persistentWeight { get; private set; }
    /// <summary>
    /// True during play, when this handler takes the pad and the menus do not.
    /// </summary>
    public bool isMenuInputBlocked { get; private set; }

    public void toggleGameplayPaused() => setGameplayPaused(!isGameplayPaused);

    public void onContinueButtonClicked()
    {
        setGameplayPaused(false);
        suppressPausingButtonInputForOneFrame = true;
    }

    /// <summary>
    /// Presses add up: two left buttons give -2, and left with right gives 0, which steers neither
    /// way. Only the sign counts, and a release clears the whole sum.
    /// </summary>
    public void startPersistantMoveInput(float dirX) => persistentWeight += dirX;

    public void endPersistantMoveInput() => persistentWeight = 0;

    public override void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    )
    {
        // Start is heard at all times, the other buttons only during play.
        if (button != GamepadButton.Start && !isMenuInputBlocked)
            return;
        var isPress = eventType == GamepadButtonEventType.JustPressed;
        if (suppressPausingButtonInputForOneFrame)
            suppressPausingButtonInputForOneFrame = false;
        else if (button == GamepadButton.Start && isPress && !isGameOver)
            toggleGameplayPaused();
        else if (isPress)
            startPersistantMoveInput(WayOf(button));
        else if (WayOf(button) != 0)
            endPersistantMoveInput();
    }

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        // CarControls forgets a press after a frame, so the stick steers only as long as events
        // keep coming. Beyond the dead zone its strength makes no difference.
        if (isMenuInputBlocked && axis.IsHorizontal() && MathF.Abs(axisValue) >= thumbstickDeadZoneFactor)
            Steer(axisValue);
    }

    protected override void OnCreated() => menu = new QuestMenuLayout(this, Node.Add(new QuestQuit()));

    protected override void OnStarted()
    {
        base.OnStarted();
        // Starts the clock, closes the menu and claims the pad, whatever state they were in.
        setGameplayPaused(false);
    }

    protected override void OnUpdate()
    {
        // Without the isGameOver check the menu would be opened again in every frame after the
        // end.
        if (!isGameOver && (questStats.HasLost || questStats.HasWon))
            End();
        if (persistentWeight != 0)
            Steer(persistentWeight);
    }

    private static int WayOf(GamepadButton button) =>
        button switch
        {
            GamepadButton.DpadLeft or GamepadButton.FaceButtonBottom => -1,
            GamepadButton.ShoulderButtonLeftNear or GamepadButton.ShoulderButtonLeftFar => -1,
            GamepadButton.DpadRight or GamepadButton.FaceButtonRight => 1,
            GamepadButton.ShoulderButtonRightNear or GamepadButton.ShoulderButtonRightFar => 1,
            _ => 0,
        };

    private void Steer(float way)
    {
        if (way < 0)
            carControls.PressLeft();
        else
            carControls.PressRight();
    }

    private void setGameplayPaused(bool paused)
    {
        isGameplayPaused = paused;
        // A stopped clock also silences the engine in CarControls and hides the pedals in
        // QuestHud.
        Clock.TimeScale = paused ? 0 : 1;
        ShowMenu(paused ? menu.continueButton : null);
    }

    /// <summary>After a loss the world runs on, for the explosion.</summary>
    private void End()
    {
        isGameOver = true;
        // Frees the top row for the verdict, and takes the "Paused" heading along, which hangs on
        // this button.
        menu.continueButton.Shown = false;
        menu.verdict.Text = questStats.HasWon ? "Home at last" : "End of the road";
        menu.winText.Active = questStats.HasWon;
        Clock.TimeScale = questStats.HasWon ? 0 : 1;
        ShowMenu(questStats.HasWon ? menu.quitButton : menu.retryButton);
    }

    /// <summary>Opens the menu with the cursor on a button or, with none, closes it and gives the devices to the car.</summary>
    private void ShowMenu(Button? first)
    {
        var isPlaying = first is null;
        // Disabling the touch controls also makes them forget a held touch, so it cannot go on
        // steering after the pause.
        touchControls.Enabled = menu.pauseButton.Shown = isPlaying;
        menu.Buttons.Active = !isPlaying;

        // Escape also steers, and its release is not heard while the menu is up.
        endPersistantMoveInput();
        // Done in both cases, so that resuming while already in play doesn't add the node a second
        // time.
        stopBlockingMenuInput();
        if (isPlaying)
            startBlockingMenuInput();
        else
            GlobalGamepadHandler.forceCursorOntoWidget(first);
    }

    private void startBlockingMenuInput()
    {
        isMenuInputBlocked = true;
        GlobalGamepadHandler.addBlockingObject(Node);
    }

    private void stopBlockingMenuInput()
    {
        isMenuInputBlocked = false;
        GlobalGamepadHandler.removeBlockingObject(Node);
    }
}
