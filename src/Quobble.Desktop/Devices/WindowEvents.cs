/*
 * Registers a watch with SDL, which then calls OnEvent for each event as it is queued. OnEvent
 * sorts events by type and passes them to the input feed, turning window positions into picture
 * positions on the way. Focus, minimising and the full-screen request are kept here as flags for
 * the caller to read. Dispose takes the watch off again.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quobble.Desktop.Native;
using Quobble.Desktop.Rendering;
using Quobble.Engine.Input;

namespace Quobble.Desktop.Devices;

/// <summary>
/// Feeds the game every key, character, click and touch in the order they happened. It watches SDL's events because
/// polling loses a press and release that fall inside one frame.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    /// <summary>
    /// Both Alt bits together, 0x100 for the left and 0x200 for the right, so that either key
    /// passes the test.
    /// </summary>
    private const ushort AltKeys = 0x300;
    /// <summary>
    /// SDL names a pixel by whole numbers, which mark its corner. Half a pixel more aims at its
    /// middle, which matters once the position is scaled.
    /// </summary>
    private static readonly Vector2 PixelCentre = new(0.5f);

    private readonly nint window;
    private readonly InputFeed feed;

    // Held here so that it outlives the native pointer to it.
    private readonly Sdl.EventWatch watch;
    /// <summary>
    /// Set by OnKey and cleared only by TakeFullScreenRequest, so a request waits until someone
    /// takes it.
    /// </summary>
    private bool fullScreenAsked;

    public WindowEvents(nint window, InputFeed feed)
    {
        this.window = window;
        this.feed = feed;
        watch = OnEvent;
        // SDL would otherwise make up mouse events for each touch, and one tap would reach the
        // feed both as a finger and as a click.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        // Lets the click that brings the window forward count as a click in the game too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);
    }

    public bool Focused { get; private set; } = true;

    public bool Minimised { get; private set; }

    /// <summary>Takes what has happened since MonoGame last looked, which was before it slept for this frame.</summary>
    public void Pump() => Sdl.PumpEvents();

    /// <summary>True once after Alt+Enter or F11.</summary>
    public bool TakeFullScreenRequest()
    {
        var asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }

    /// <summary>
    /// SDL finds the watch by its function pointer and user data, so both must match those given
    /// when it was added.
    /// </summary>
    public void Dispose() => Sdl.DelEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);

    private int OnEvent(nint userData, SdlEvent* raw)
    {
        switch (raw->Type)
        {
            case SdlEventType.Window:
                OnWindow(raw->WindowChange);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                OnKey(*raw);
                break;
            case SdlEventType.TextInput:
                // The text lies inside the event itself as UTF-8 ended by a zero, and is copied
                // into a string before SDL takes the event back.
                feed.Text(Marshal.PtrToStringUTF8((nint)raw->Text) ?? "");
                break;
            case SdlEventType.MouseMotion or SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp:
                OnMouse(*raw);
                break;
            case SdlEventType.MouseWheel:
                feed.Wheel(raw->WheelY);
                break;
            case SdlEventType.FingerDown or SdlEventType.FingerMotion or SdlEventType.FingerUp:
                OnFinger(*raw);
                break;
        }
        return 0;
    }

    private void OnWindow(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.Minimized:
                Minimised = true;
                break;
            case SdlWindowChange.Restored or SdlWindowChange.Maximized:
                Minimised = false;
                break;
            case SdlWindowChange.FocusGained:
                Focused = true;
                break;
            case SdlWindowChange.FocusLost:
                Focused = false;
                feed.FocusLost();
                break;
        }
    }

    private void OnKey(in SdlEvent raw)
    {
        var key = Scancodes.ToKey(raw.Scancode);
        var down = raw.Type == SdlEventType.KeyDown;
        // F11 needs no Alt, but Enter does. These presses do not reach the feed as keys, though
        // their releases do. A repeat from holding the key down asks for nothing new, and the |=
        // keeps it from wiping out a request not yet taken.
        if (down && (key == Key.F11 || key == Key.Enter && (raw.KeyModifiers & AltKeys) != 0))
            fullScreenAsked |= raw.KeyRepeat == 0;
        else
            feed.Key(key, down);
    }

    private void OnMouse(in SdlEvent raw)
    {
        // The position goes first, so that a press or release counts at the place where it
        // happened.
        feed.MouseMove(ToPicture(new Vector2(raw.MouseX, raw.MouseY) + PixelCentre));
        // A motion event has other data where a button event keeps its button, so it must leave
        // before that field is read.
        if (raw.Type == SdlEventType.MouseMotion)
            return;
        MouseButton? button = raw.MouseButton switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        // Further buttons, such as those on the side, only move the pointer.
        if (button is { } known)
            feed.MouseButton(known, raw.Type == SdlEventType.MouseButtonDown);
    }

    private void OnFinger(in SdlEvent raw)
    {
        // SDL gives a touch as a share of the window: 0.5 across a window 1280 wide is 640.
        Sdl.GetWindowSize(window, out var width, out var height);
        var position = ToPicture(new Vector2(raw.FingerX * width, raw.FingerY * height));
        if (raw.Type == SdlEventType.FingerDown)
            feed.FingerDown(raw.Finger, position);
        else if (raw.Type == SdlEventType.FingerUp)
            feed.FingerUp(raw.Finger, position);
        else
            feed.FingerMove(raw.Finger, position);
    }

    private Vector2 ToPicture(Vector2 inWindow)
    {
        // The size is asked for each time, so a resize counts at once. The fit is the one
        // Presenter draws with, which keeps clicks on what the player sees.
        Sdl.GetWindowSize(window, out var width, out var height);
        return Presenter.Fit(width, height).ToPicture(inWindow);
    }
}
