using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Widgets;

/// <summary>
/// A rectangle around its node that takes the pointer and the pad cursor. With <see cref="Component.Enabled"/> off it
/// stays in sight, greyed, and takes neither.
/// </summary>
public abstract class Control : Component
{
    private bool wasHidden = true;

    public Vector2 Size { get; set; }

    /// <summary>What it sounds like when it is clicked.</summary>
    public SoundScript? Sound { get; set; }

    /// <summary>Above 0, the pad cursor comes here when the control is shown; the highest wins.</summary>
    public int targetOnEnableImportance { get; set; }

    /// <summary>The real time at which it was last shown.</summary>
    public float enableTime { get; private set; }

    public bool isEnabledForGamepad { get; set; } = true;
    public bool shouldHideGamepadCursor { get; set; }
    public bool shouldShowGamepadCursor { get; set; }

    /// <summary>A slider that lies behind it can still be reached by the pad cursor.</summary>
    public bool ignoreWhenBehind { get; set; }

    /// <summary>Escape and the pad's Back press it.</summary>
    public bool isBackButton { get; set; }

    /// <summary>The pad cursor comes back here when the screen it left from is shown again.</summary>
    public bool shouldReturnHere { get; set; }

    // Where the pad cursor goes from here, when the nearest control in that direction is not the right one.
    public Control? gamepadCursorControlUp { get; set; }
    public Control? gamepadCursorControlRight { get; set; }
    public Control? gamepadCursorControlDown { get; set; }
    public Control? gamepadCursorControlLeft { get; set; }

    /// <summary>Shifts the spot that the pad cursor steers by.</summary>
    public Vector2 CursorOffset { get; set; }

    /// <summary>The control's own switch for its node.</summary>
    public bool Shown
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>In the world.</summary>
    public Rect Bounds => Node.ToWorld(Rect.Around(Vector2.Zero, Size));

    public ControlState State => Enabled ? Router.StateOf(this) : ControlState.Disabled;

    /// <summary>Whether the pad cursor has any reason to stop here.</summary>
    public virtual bool TakesCursor => isEnabledForGamepad;

    /// <summary>Chosen, switched on or being typed into, whichever its kind can be.</summary>
    public virtual bool IsLit => false;

    /// <summary>The list that it scrolls with.</summary>
    public ScrollList? List => Node.Parent?.GetInParents<ScrollList>();

    /// <summary>The last camera to draw it on the screen.</summary>
    public Camera Camera
    {
        get
        {
            Camera? last = null;
            foreach (var camera in World.Running<Camera>())
            {
                if (camera.Target is null && camera.Shows(Node.Layer) && (last is null || camera.Order >= last.Order))
                    last = camera;
            }
            return last ?? World.MainCamera;
        }
    }

    public override int UpdateOrder => UpdateOrders.Widgets;

    protected PointerRouter Router => field ??= PointerRouter.Of(World);

    /// <summary>Whether it shows under a logical pixel.</summary>
    public bool Covers(Vector2 pixel)
    {
        var point = Camera.ScreenToWorld(pixel);
        return Contains(point) && List?.Bounds.Contains(point) != false;
    }

    /// <summary>The pointer went down on it, at a point of the world.</summary>
    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    /// <summary>The pointer was released where it went down, or the pad cursor clicked.</summary>
    internal virtual void Activate() { }

    protected virtual bool Contains(Vector2 point) => Bounds.Contains(point);

    protected override void OnEnabled()
    {
        if (!wasHidden)
            return;
        enableTime = Clock.RealTime;
        Router.Announce(this);
    }

    protected override void OnDisabled() => wasHidden = !Node.ActiveInHierarchy;
}
