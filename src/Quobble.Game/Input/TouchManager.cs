using Quobble.Engine.Input;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Input;

/// <summary>The left mouse button or the first finger, as one touch with the id 0. Widgets take their pointer elsewhere.</summary>
public sealed class TouchManager : GameComponent
{
    private static readonly TouchItem NoTouch = new(Vector2.Zero, Vector2.Zero, TouchPhaseEnum.CANCELED);

    private TouchItem touch = NoTouch;
    private long refreshedFrame = -1;

    public override int UpdateOrder => UpdateOrders.Input;

    public int touchCount => touch == NoTouch ? 0 : 1;

    public bool IsTouchValid(int id) => id >= 0 && id < touchCount;

    public bool GetTouchPos(int id, out Vector2 position)
    {
        position = Touch(id).position;
        return IsTouchValid(id);
    }

    public bool GetTouchDeltaPos(int id, out Vector2 deltaPosition)
    {
        deltaPosition = Touch(id).deltaPosition;
        return IsTouchValid(id);
    }

    public bool GetTouchPhase(int id, out TouchPhaseEnum phase)
    {
        phase = Touch(id).phase;
        return IsTouchValid(id);
    }

    /// <summary>The touch with that id; a cancelled one at the origin if there is none.</summary>
    public TouchItem Touch(int id = 0) => IsTouchValid(id) ? touch : NoTouch;

    /// <summary>Whether the front-most collider under the touch is that one; if so, where in the world it was touched.</summary>
    public bool TouchedCollider(int id, Collider collider, out Vector2 worldPosition)
    {
        var point = GameManager.MainCamera.ScreenToWorld(Touch(id).position);
        var touched = IsTouchValid(id) && World.Physics.Pick(point) == collider;
        worldPosition = touched ? point : Vector2.Zero;
        return touched;
    }

    /// <summary>Refreshes at most once a frame, so that nobody can swallow the beginning of a touch.</summary>
    public int ProcessTouches()
    {
        if (refreshedFrame != Clock.Frame)
            touch = Next(World.Input);
        refreshedFrame = Clock.Frame;
        return touchCount;
    }

    protected override void OnUpdate() => ProcessTouches();

    private TouchItem Next(InputState input)
    {
        if (touch.phase is not (TouchPhaseEnum.BEGAN or TouchPhaseEnum.MOVED))
            return input.Pressed(MouseButton.Left) ? new(input.Pointer, Vector2.Zero, TouchPhaseEnum.BEGAN) : NoTouch;
        var phase = input.Held(MouseButton.Left) ? TouchPhaseEnum.MOVED : TouchPhaseEnum.ENDED;
        return new(input.Pointer, input.Pointer - touch.position, phase);
    }
}
