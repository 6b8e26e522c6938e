using Quobble.Engine.Input;
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Widgets;

/// <summary>Hands the pointer to the front-most control under it, and typing to the field that has the focus.</summary>
public sealed class PointerRouter : Component
{
    /// <summary>How far, in logical pixels, a press in a list may wander and still be a click.</summary>
    private const float DragThreshold = 12;

    private Control? pressed;
    private Vector2 pressedAt;
    private Control? pendingClick;

    private PointerRouter() { }

    /// <summary>A control has appeared.</summary>
    public event Action<Control>? ControlShown;

    /// <summary>A control wants the named sound played.</summary>
    public event Action<string>? SoundWanted;

    /// <summary>The field that is being typed into.</summary>
    public TextField? Focus
    {
        get => field.Alive();
        set;
    }

    /// <summary>The front-most control under the pointer, blockers included, as of the last frame's routing.</summary>
    public Control? UnderPointer { get; private set; }

    /// <summary>The control that the pointer went down on and has not let go of.</summary>
    public Control? Held => pressed is { IsRunning: true } ? pressed : null;

    /// <summary>While the player steers by keys or pad, <see cref="CursorControl"/> is highlighted and not the pointer's.</summary>
    public bool CursorLeads { get; set; }

    public Control? CursorControl { get; set; }

    /// <summary>After ordinary updates, so that no click changes a screen halfway through them.</summary>
    public override int UpdateOrder => UpdateOrders.Widgets;

    private InputState Input => World.Input;

    /// <summary>The world's one router.</summary>
    public static PointerRouter Of(World world) =>
        world.Find<PointerRouter>() ?? world.CreateNode("Pointer Router", persistent: true).Add(new PointerRouter());

    /// <summary>The front-most control at a logical pixel; at equal depth the newest, as in drawing.</summary>
    public Control? Pick(Vector2 pixel)
    {
        Control? front = null;
        foreach (var control in World.Running<Control>())
        {
            if ((front is null || control.Node.Z <= front.Node.Z) && control.Covers(pixel))
                front = control;
        }
        return front;
    }

    /// <summary>Running, with nothing in front of its middle. Being scrolled out of a list's view does not count.</summary>
    public bool CanReach(Control control)
    {
        if (!control.IsRunning)
            return false;
        var list = control.List;
        var pixel = control.Camera.WorldToScreen((list ?? control).Bounds.Center);
        foreach (var other in World.Running<Control>())
        {
            var isIgnored = other.ignoreWhenBehind && control is Slider;
            if (
                other.Node.Z < control.Node.Z
                && !isIgnored
                && other.Covers(pixel)
                && (list is null || other.List != list)
            )
                return false;
        }
        return true;
    }

    /// <summary>Clicks a control without the pointer, when the router next runs, if it can still be reached then.</summary>
    public void Click(Control control) => pendingClick = control;

    public void Play(SoundScript? sound)
    {
        if (sound is not null)
            SoundWanted?.Invoke(sound.Pick(Random));
    }

    internal void Announce(Control control) => ControlShown?.Invoke(control);

    internal ControlState StateOf(Control control)
    {
        if (control == pressed && (control == UnderPointer || control is not Button))
            return ControlState.Pressed;
        var highlighted = CursorLeads ? CursorControl : (Input.PointerIsTouch ? null : UnderPointer);
        return control == highlighted && pressed is null ? ControlState.Over : ControlState.Normal;
    }

    // Typing comes first, so that the key which opens a field is not typed into it.
    protected override void OnUpdate()
    {
        RouteTyping();
        RoutePointer();
        var clicked = pendingClick;
        pendingClick = null;
        if (clicked is not null && CanReach(clicked))
            Activate(clicked);
    }

    private void RouteTyping()
    {
        foreach (var stroke in Input.Keystrokes)
            Focus?.Type(stroke);
        for (var slot = 0; slot < InputState.PadCount; slot++)
        {
            if (Input.Pad(slot).Pressed(PadButton.East))
                Focus?.Abandon();
            else if (Input.Pad(slot).Pressed(PadButton.South) && pendingClick is null)
                Focus?.Commit();
        }
    }

    private void RoutePointer()
    {
        UnderPointer = Pick(Input.Pointer);
        if (pressed is { IsRunning: false })
            pressed = null;

        if (Input.Pressed(MouseButton.Left))
            Press();
        else if (Input.Released(MouseButton.Left))
            Release();
        else if (pressed is not null && Input.PointerDelta != Vector2.Zero)
            Drag(pressed);

        if (Input.Wheel != 0)
            (UnderPointer as ScrollList ?? UnderPointer?.List)?.Turn(Input.Wheel);
    }

    private void Press()
    {
        if (Focus != UnderPointer)
            Focus?.Abandon();
        (pressed, pressedAt) = (UnderPointer, Input.Pointer);
        pressed?.Press(pressed.Camera.ScreenToWorld(pressedAt));
    }

    private void Drag(Control control)
    {
        var wandered = MathF.Abs(Input.Pointer.Y - pressedAt.Y) > DragThreshold;
        if (wandered && control is Button { List: { CanScroll: true } list })
        {
            pressed = control = list;
            list.Press(list.Camera.ScreenToWorld(pressedAt));
        }
        control.Drag(control.Camera.ScreenToWorld(Input.Pointer));
    }

    private void Release()
    {
        if (pressed is not null && Input.PointerDelta != Vector2.Zero)
            Drag(pressed);
        var released = pressed;
        pressed = null;
        if (released is not null && released == UnderPointer)
            Activate(released);
    }

    private void Activate(Control control)
    {
        Play(control.Sound);
        control.Activate();
    }
}
