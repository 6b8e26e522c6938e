namespace Quobble.Engine.Input;

/// <summary>Where the host, or a test, reports what the devices do. Nothing shows until the next frame is latched.</summary>
public sealed class InputFeed
{
    private long? trackedFinger;

    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>True when frames have taken everything that was reported.</summary>
    public bool IsEmpty => Events.Count == 0;

    /// <summary>A key that is already down repeats: it types again but is not pressed again.</summary>
    public void Key(Key key, bool down)
    {
        if (key != Input.Key.None)
            Events.Enqueue(new(InputEventKind.Key, (int)key, down));
    }

    public void Character(char character) => Events.Enqueue(new(InputEventKind.Character, character));

    public void Text(string text)
    {
        foreach (var character in text)
            Character(character);
    }

    /// <summary>The position is in logical pixels from the bottom left.</summary>
    public void MouseMove(Vector2 position) => Events.Enqueue(new(InputEventKind.PointerMove) { Position = position });

    public void MouseButton(MouseButton button, bool down) =>
        Events.Enqueue(new(InputEventKind.PointerButton, (int)button, down));

    /// <summary>Notches, positive away from the player.</summary>
    public void Wheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel) { Amount = notches });

    /// <summary>The first finger down works the pointer; others are ignored until it lifts.</summary>
    public void FingerDown(long finger, Vector2 position)
    {
        trackedFinger ??= finger;
        Touch(finger, position, down: true);
    }

    public void FingerMove(long finger, Vector2 position)
    {
        if (finger == trackedFinger)
            Events.Enqueue(new(InputEventKind.PointerMove) { Position = position, ByTouch = true });
    }

    public void FingerUp(long finger, Vector2 position)
    {
        Touch(finger, position, down: false);
        if (finger == trackedFinger)
            trackedFinger = null;
    }

    public void PadButton(int pad, PadButton button, bool down) =>
        Events.Enqueue(new(InputEventKind.PadButton, (int)button, down) { Pad = pad });

    public void PadAxis(int pad, PadAxis axis, float value) =>
        Events.Enqueue(new(InputEventKind.PadAxis, (int)axis) { Pad = pad, Amount = value });

    /// <summary>Releases everything, since the releases themselves now go to another window.</summary>
    public void FocusLost()
    {
        trackedFinger = null;
        Events.Enqueue(new(InputEventKind.FocusLost));
    }

    private void Touch(long finger, Vector2 position, bool down)
    {
        if (finger != trackedFinger)
            return;
        FingerMove(finger, position);
        Events.Enqueue(new(InputEventKind.PointerButton, (int)Input.MouseButton.Left, down) { ByTouch = true });
    }
}
