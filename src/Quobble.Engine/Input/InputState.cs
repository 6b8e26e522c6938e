using System.Runtime.InteropServices;

namespace Quobble.Engine.Input;

/// <summary>
/// The devices as one frame sees them. Events are taken strictly in order, and one that would hide an earlier event of
/// the same frame waits for the next, with all that follow it. So the briefest click is seen, and seen where it happened.
/// </summary>
public sealed class InputState
{
    public const int PadCount = 2;

    private readonly ButtonSet keys = new(Enum.GetValues<Key>().Length);
    private readonly ButtonSet mouse = new(Enum.GetValues<MouseButton>().Length);
    private readonly PadState[] pads = [new(), new()];
    private readonly List<Keystroke> keystrokes = [];

    public InputFeed Feed { get; } = new();

    /// <summary>The mouse or the first finger, in logical pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Whether a finger, rather than the mouse, worked the pointer last.</summary>
    public bool PointerIsTouch { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed and the keys struck in this frame, in order.</summary>
    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(keystrokes);

    public bool Held(Key key) => keys.Held((int)key);

    public bool Pressed(Key key) => keys.Pressed((int)key);

    public bool Released(Key key) => keys.Released((int)key);

    public bool Held(MouseButton button) => mouse.Held((int)button);

    public bool Pressed(MouseButton button) => mouse.Pressed((int)button);

    public bool Released(MouseButton button) => mouse.Released((int)button);

    public PadState Pad(int slot) => pads[slot];

    /// <summary>Starts a frame: forgets the last one's edges and takes what has been fed since.</summary>
    public void Latch()
    {
        keys.BeginFrame();
        mouse.BeginFrame();
        foreach (var pad in pads)
            pad.Buttons.BeginFrame();
        keystrokes.Clear();
        Wheel = 0;

        var before = Pointer;
        while (Feed.Events.TryPeek(out var next) && TryTake(next))
            Feed.Events.Dequeue();
        PointerDelta = Pointer - before;
    }

    private bool TryTake(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Key:
                return TryTakeKey(next);
            case InputEventKind.PointerMove:
                return TryMovePointer(next);
            case InputEventKind.PointerButton:
                return TryTakePointerButton(next);
            case InputEventKind.PadButton:
                return pads[next.Pad].Buttons.TrySet(next.Code, next.Down);
            case InputEventKind.FocusLost:
                return keys.TryReleaseAll() & mouse.TryReleaseAll() & pads[0].TryReleaseAll() & pads[1].TryReleaseAll();
            case InputEventKind.Character:
                keystrokes.Add(new Keystroke((char)next.Code, Key.None));
                break;
            case InputEventKind.Wheel:
                Wheel += next.Amount;
                break;
            case InputEventKind.PadAxis:
                pads[next.Pad].Axes[next.Code] = next.Amount;
                break;
        }
        return true;
    }

    private bool TryTakeKey(in InputEvent next)
    {
        if (!keys.TrySet(next.Code, next.Down))
            return false;
        if (next.Down)
            keystrokes.Add(new Keystroke('\0', (Key)next.Code));
        return true;
    }

    private bool TryMovePointer(in InputEvent next)
    {
        if (mouse.AnyChanged && next.Position != Pointer)
            return false;
        Pointer = next.Position;
        PointerIsTouch = next.ByTouch;
        return true;
    }

    private bool TryTakePointerButton(in InputEvent next)
    {
        if (!mouse.TrySet(next.Code, next.Down))
            return false;
        PointerIsTouch = next.ByTouch;
        return true;
    }
}
