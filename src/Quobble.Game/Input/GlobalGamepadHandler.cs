using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Input;

/// <summary>The cursor with which keys and pads work every menu: it stands on one control, steps to others and clicks.</summary>
public sealed class GlobalGamepadHandler : GamepadHandler
{
    private const float SliderSharePerSecond = 0.5f;
    private const float ScrollUnitsPerSecond = 600;

    private readonly List<Node> blockers = [];
    private PointerRouter router = null!;
    private CursorNavigator navigator = null!;
    private CursorImage cursor = null!;
    private Control? lastCursorOverControl;
    private float clicksRefusedUntil;
    private bool isWaitingOnAxisInputReset;
    private bool axisIsDirty;
    private bool firstControlIsDue;

    /// <summary>The cursor has moved onto a control.</summary>
    public event Action<Control>? ChangedControl;

    public Control? Current { get; private set; }

    /// <summary>On, the image shows at every control that does not refuse it; off, only at those that ask for it.</summary>
    public bool bCursorMode { get; set; } = true;

    /// <summary>
    /// Scales the distance along a push that is straight across or straight up or down: below 1, a control straight
    /// ahead beats a nearer one off to the side.
    /// </summary>
    public float dpadCursorDirectionalWeight { get; set; } = 1;

    /// <summary>The least real time between two clicks.</summary>
    public float clickCooldownSecs { get; set; }

    /// <summary>For this long after the cursor has chosen a control by itself, it does not click.</summary>
    public float autoMoveCooldownSecs { get; set; }

    /// <summary>While this component runs, the right stick scrolls its story and is not the cursor's.</summary>
    public Component? storyScene { get; set; }

    /// <summary>While this component runs, player two's buttons are for play and press nothing on the screen.</summary>
    public Component? playerOneScene { get; set; }

    public bool isInSliderMovingMode => Current is Slider { IsHeld: true };

    /// <summary>After the panel managers have shown their panels, and before the controls take their looks.</summary>
    public override int UpdateOrder => UpdateOrders.Widgets - 5;

    private bool IgnoresInput => Platform.IgnoreControllerInput() || isBlocked();

    /// <summary>For scenes that need the pad for play. A blocker counts only while it is active, so hiding it will do.</summary>
    public void addBlockingObject(Node blocker)
    {
        blockers.RemoveAll(static node => node.IsDestroyed);
        blockers.Add(blocker);
    }

    public void removeBlockingObject(Node blocker) => blockers.Remove(blocker);

    public bool isBlocked() => blockers.Exists(static node => node is { ActiveInHierarchy: true, IsDestroyed: false });

    /// <summary>With no control, the cursor chooses afresh.</summary>
    public void forceCursorOntoWidget(Control? control)
    {
        moveCursorToControl(control);
        firstControlIsDue = control is null;
        control?.List?.Reveal(control);
    }

    public void ReturnToLastControl() => forceCursorOntoWidget(lastCursorOverControl.Alive());

    public void endSliderMode() => (Current as Slider)?.IsHeld = false;

    public void doCursorClick()
    {
        if (Clock.RealTime < clicksRefusedUntil)
            return;
        RefuseClicksFor(clickCooldownSecs);
        if (Current is Slider slider)
        {
            slider.IsHeld = !slider.IsHeld;
            router.Play(Skins.ToggleSound);
        }
        else if (Current is not null)
            router.Click(Current);
    }

    /// <summary>Where a push in that direction would lead from a control.</summary>
    public Control? Neighbour(Control from, Vector2 direction) =>
        navigator.Neighbour(from, direction, dpadCursorDirectionalWeight);

    /// <summary>Whether that axis only scrolls the story, and leaves the cursor alone.</summary>
    public bool BelongsToStory(GamepadAxis axis, int slot) =>
        axis == GamepadAxis.RightThumbstickVertical
        && storyScene is { IsRunning: true }
        && (slot == 0 ? Stats.StickMode : Stats.StickMode2) != StickModes.SingleStickRight;

    public override void onGamepadButtonEvent(
        GamepadButton button,
        GamepadButtonEventType eventType,
        string gamepadTypeID,
        int gamepadIndex
    )
    {
        if (eventType != GamepadButtonEventType.JustPressed || IgnoresInput)
            return;
        if (gamepadIndex != 0 && playerOneScene is { IsRunning: true })
            return;
        if (isInSliderMovingMode)
        {
            if (button >= GamepadButton.FaceButtonTop)
                LetGoOfSlider();
        }
        else if (GameManager.LoadedLevel != SceneNames.Credits)
            Obey(button);
    }

    public override void onGamepadAxisInput(GamepadAxis axis, float axisValue, string gamepadTypeID, int gamepadIndex)
    {
        var push = axis.Push(axisValue);
        if (push.Length() < thumbstickDeadZoneFactor || IgnoresInput || BelongsToStory(axis, gamepadIndex))
            return;
        axisIsDirty = true;
        if (isWaitingOnAxisInputReset)
            return;
        if (Current is Slider { IsHeld: true } slider)
            slider.MoveTo(slider.Value + push.X * SliderSharePerSecond * Clock.FrameSeconds);
        else if (Current is ScrollList list && (push.Y > 0 ? list.Position > 0 : push.Y < 0 && list.Position < 1))
            list.Scroll(-push.Y * ScrollUnitsPerSecond * Clock.FrameSeconds);
        else
            moveCursorInDirection(push);
    }

    protected override void OnCreated()
    {
        router = PointerRouter.Of(World);
        navigator = new CursorNavigator(World, router);
        cursor = new CursorImage(Node);
        router.ControlShown += AddControl;
    }

    protected override void OnUpdate()
    {
        // One push is one step: the stick must rest for a whole frame before the next.
        isWaitingOnAxisInputReset &= axisIsDirty;
        axisIsDirty = false;

        if (World.Input.Pressed(Key.Enter) && router.Focus is null && !IgnoresInput)
        {
            ControllerProfiles.ControllerType = ControlType.Keyboard;
            doCursorClick();
        }
    }

    protected override void OnLateUpdate()
    {
        router.CursorLeads = ControllerProfiles.ControllerType is ControlType.Controller or ControlType.Keyboard;
        if (!router.CursorLeads)
            endSliderMode();
        KeepOnUsableControl();
        router.CursorControl = isBlocked() ? null : Current;
        DrawCursor();
    }

    // The system's own pointer is hidden in monitor mode, since it would not lie on the monitor.
    private void DrawCursor()
    {
        if (GameManager.bVRMode && ControllerProfiles.ControllerType == ControlType.Mouse)
            cursor.ShowAtPointer();
        else if (router is { CursorLeads: true, Focus: null, CursorControl: { } control } && shouldDrawCursor(control))
            cursor.ShowAt(control);
        else
            cursor.Hide();
    }

    private bool shouldDrawCursor(Control control) =>
        bCursorMode ? !control.shouldHideGamepadCursor : control.shouldShowGamepadCursor;

    private void RefuseClicksFor(float seconds) =>
        clicksRefusedUntil = MathF.Max(clicksRefusedUntil, Clock.RealTime + seconds);

    private void AddControl(Control control) =>
        firstControlIsDue |=
            control.targetOnEnableImportance >= Math.Max(1, Current.Alive()?.targetOnEnableImportance ?? 0);

    private void KeepOnUsableControl()
    {
        var lost = Current is not null && !navigator.IsUsable(Current) ? Current : null;
        if (lost is not null)
            navigator.Remember(lost);
        if (lost is not null || Current is null || firstControlIsDue)
            SetHighestPriorityControl(lost);
        firstControlIsDue = false;
    }

    private void SetHighestPriorityControl(Control? lost)
    {
        var choice = navigator.FirstChoice(lost);
        if (choice != Current)
            RefuseClicksFor(autoMoveCooldownSecs);
        moveCursorToControl(choice);
    }

    private void Obey(GamepadButton button)
    {
        KeepOnUsableControl();
        switch (button)
        {
            case GamepadButton.FaceButtonTop or GamepadButton.FaceButtonBottom or GamepadButton.FaceButtonLeft:
            case GamepadButton.ShoulderButtonLeftNear or GamepadButton.ShoulderButtonRightNear:
                doCursorClick();
                break;
            case GamepadButton.FaceButtonRight when navigator.WayBack() is { } back:
                ControllerProfiles.SpendEscape();
                moveCursorToControl(back);
                doCursorClick();
                break;
        }
    }

    private void LetGoOfSlider()
    {
        ControllerProfiles.SpendEscape();
        endSliderMode();
        router.Play(Skins.ToggleSound);
    }

    private void moveCursorInDirection(Vector2 push)
    {
        isWaitingOnAxisInputReset = true;
        KeepOnUsableControl();
        if (Current is null || Neighbour(Current, push) is not { } next)
            return;
        forceCursorOntoWidget(next);
        router.Play(Skins.MoveSound);
    }

    private void moveCursorToControl(Control? target)
    {
        if (target == Current)
            return;
        endSliderMode();
        lastCursorOverControl = Current ?? lastCursorOverControl;
        Current = target;
        if (target is not null)
            ChangedControl?.Invoke(target);
    }
}
