namespace Quobble.Engine.Input;

/// <summary>Which of a device's buttons are down, and which changed in this frame.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];

    public bool AnyChanged => changed.AsSpan().Contains(true);

    public bool Held(int button) => held[button];

    public bool Pressed(int button) => changed[button] && held[button];

    public bool Released(int button) => changed[button] && !held[button];

    public void BeginFrame() => Array.Clear(changed);

    /// <summary>Refuses a button's second change in one frame, which would hide the first.</summary>
    public bool TrySet(int button, bool down)
    {
        if (held[button] == down)
            return true;
        if (changed[button])
            return false;
        held[button] = down;
        changed[button] = true;
        return true;
    }

    /// <summary>False when a button went down in this very frame and so has to stay down until the next.</summary>
    public bool TryReleaseAll()
    {
        var all = true;
        for (var button = 0; button < count; button++)
            all &= TrySet(button, false);
        return all;
    }
}
