/*
 * Queues raw events through `Feed` and reads them back one frame at a time, because queued events
 * only show in the state after `Latch`. The tests pin down how events that arrive between two
 * frames are spread over later ones, so that a quick press, its release and its position all stay
 * visible. `Mouse` bundles the left button and the pointer into one tuple, so a single assertion
 * checks a whole frame.
 */
using Quobble.Engine.Input;

namespace Quobble.Tests.Engine.Input;

public sealed class InputStateTests
{
    private readonly InputState input = new();

    private InputFeed Feed => input.Feed;

    [Fact]
    public void ClicksFasterThanFramesAllArriveWhereTheyHappened()
    {
        // The second and third spots are equal, so two clicks on one place must not merge.
        Vector2[] spots = [new(10, 10), new(500, 20), new(500, 20), new(30, 700)];
        foreach (var spot in spots)
        {
            Feed.MouseMove(spot);
            Feed.MouseButton(MouseButton.Left, down: true);
            Feed.MouseButton(MouseButton.Left, down: false);
        }

        // Four clicks were queued before the first latch, and each takes two frames: one for the
        // press, one for the release, both at its own spot.
        foreach (var spot in spots)
        {
            input.Latch();
            Assert.Equal((true, true, false, spot), Mouse());
            input.Latch();
            Assert.Equal((false, false, true, spot), Mouse());
        }
        input.Latch();
        Assert.Equal((false, false, false, spots[^1]), Mouse());
    }

    [Fact]
    public void TypingKeepsItsOrderAndARepeatIsNoNewPress()
    {
        Feed.Character('a');
        Feed.Key(Key.Backspace, down: true);
        Feed.Character('b');
        input.Latch();
        Assert.Equal(
            [new('a', Key.None), new('\0', Key.Backspace), new Keystroke('b', Key.None)],
            input.Keystrokes.ToArray()
        );

        // Backspace was never released, so this second down is a repeat: it yields a keystroke for
        // text editing but no new press.
        Feed.Key(Key.Backspace, down: true);
        input.Latch();
        Assert.Equal([new Keystroke('\0', Key.Backspace)], input.Keystrokes.ToArray());
        Assert.False(input.Pressed(Key.Backspace));
    }

    [Fact]
    public void LosingTheFocusReleasesEverythingButHidesNoPress()
    {
        Feed.Key(Key.W, down: true);
        Feed.PadButton(1, PadButton.South, down: true);
        Feed.PadAxis(1, PadAxis.LeftX, 1);
        input.Latch();
        Feed.MouseButton(MouseButton.Left, down: true);
        // The click is still queued here. Its press shows on the next latch and its release one
        // latch later, while W, already latched as held, is released at once.
        Feed.FocusLost();

        input.Latch();
        Assert.True(input.Released(Key.W) && input.Pad(1).Released(PadButton.South));
        Assert.Equal(0, input.Pad(1).Axis(PadAxis.LeftX));
        Assert.True(input.Pressed(MouseButton.Left));
        input.Latch();
        Assert.True(input.Released(MouseButton.Left));
    }

    [Fact]
    public void OnlyTheFirstFingerWorksThePointer()
    {
        Feed.FingerDown(7, new(100, 100));
        Feed.FingerDown(8, new(900, 100));
        Feed.FingerUp(8, new(900, 100));
        // The first latch takes the press, so the second must show the button as merely held, with
        // finger 8 having neither moved nor released it.
        input.Latch();
        input.Latch();
        Assert.Equal((false, true, false, new Vector2(100, 100)), Mouse());
        Assert.True(input.PointerIsTouch);

        Feed.FingerUp(7, new(120, 100));
        input.Latch();
        Assert.Equal((false, false, true, new Vector2(120, 100)), Mouse());
    }

    private (bool Pressed, bool Held, bool Released, Vector2 At) Mouse() =>
        (
            input.Pressed(MouseButton.Left),
            input.Held(MouseButton.Left),
            input.Released(MouseButton.Left),
            input.Pointer
        );
}
