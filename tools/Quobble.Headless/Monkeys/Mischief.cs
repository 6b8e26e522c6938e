/*
 * Turns dice rolls into device input for a Journey, to disturb a game that is being played. Choose
 * fixes a set of gestures and a pace, and returns an action for the monkey to call over and over
 * during a bout. Gestures queue events in the journey's Feed, and the action then steps frames
 * until the feed is empty; Drag and LookAway also step by themselves. Keys, buttons and axes may
 * stay down between gestures, so LetGo must follow a bout. The dice are shared with the caller:
 * adding or reordering a roll changes what a seed plays.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Headless.Monkeys;

/// <summary>Input without sense: any device, at any moment, several things in one frame, and much left held down.</summary>
internal sealed class Mischief(Journey journey, RandomSource dice, Action<string>? diary)
{
    private const float BeyondThePicture = 1.1f;

    /// <summary>
    /// Repeats are weights: Space has 3 of the 20 places, so PressKey picks it in at least 0.85 * 3
    /// / 20 = 12.75% of its calls.
    /// </summary>
    private static readonly Key[] BoundKeys =
    [
        Key.Space,
        Key.Space,
        Key.Space,
        Key.Escape,
        Key.Enter,
        Key.Backspace,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.I,
        Key.J,
        Key.K,
        Key.L,
        Key.RightShift,
        Key.RightControl,
    ];

    /// <summary>What saves, stories and labels give a meaning to, what the font lacks, and what is too long.</summary>
    private static readonly string[] AwkwardTexts =
    [
        "~",
        ",",
        "|",
        ":",
        ";",
        "=",
        "\\",
        "\"",
        "^",
        "^C",
        "{0}",
        "{",
        "%",
        "$",
        "#",
        "[",
        "<",
        "   ",
        "\t",
        "\n",
        "\0",
        "\u00e9",
        "\u0130",
        "\u732b",
        "\ud83d\ude97",
        "\ud83d",
        "-1",
        "True",
        "Gorsetts",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    private InputFeed Feed => journey.Feed;

    /// <summary>A kind of prank to keep playing for a while. Each call of it takes at least one frame.</summary>
    public Action Choose()
    {
        // ClickControl has 3 of 8 places here but 3 of 18 in the full mixture. HoldMouse and
        // LookAway occur only in that mixture, which 2 of the 5 picks below lead to.
        Action[] mouse = [ClickControl, ClickControl, ClickControl, ClickAnywhere, Drag, Wheel, Touch, Type];
        Action[] keys = [PressKey, PressKey, PressKey, PressKey, Type];
        Action[] pads = [PressPad, PressPad, PushAxis];
        Action[] everything = [.. mouse, .. keys, .. pads, HoldMouse, LookAway];
        var gestures = dice.Pick([mouse, keys, pads, everything, everything]);
        // Rolled once, so a whole bout keeps its pace: 1 rests exactly one frame after each call,
        // 15 rests 1 to 15, as Range leaves out its upper bound.
        var longestRest = dice.Pick([1, 4, 15]);
        return () =>
        {
            do dice.Pick(gestures)();
            while (dice.Chance(0.25f));
            journey.Step(dice.Range(1, longestRest + 1));
            // Input can outlast the rest. Draining it keeps one call's events out of the next, and
            // lets LetGo see each key that is still down.
            while (!Feed.IsEmpty)
                journey.Step();
        };
    }

    /// <summary>Takes the hands off everything, with the next frame.</summary>
    public void LetGo()
    {
        // Held knows only what has been delivered, so a press still waiting in the feed would be
        // missed. Buttons and axes are reset whether held or not.
        foreach (var key in Enum.GetValues<Key>().Where(journey.World.Input.Held))
            Feed.Key(key, down: false);
        foreach (var button in Enum.GetValues<MouseButton>())
            Feed.MouseButton(button, down: false);
        for (var pad = 0; pad < InputState.PadCount; pad++)
        {
            foreach (var button in Enum.GetValues<PadButton>())
                Feed.PadButton(pad, button, down: false);
            foreach (var axis in Enum.GetValues<PadAxis>())
                Feed.PadAxis(pad, axis, 0);
        }
    }

    /// <summary>
    /// The frame is the one in which input is queued, before the step that delivers it.
    /// </summary>
    private void Note(string what) => diary?.Invoke($"{journey.World.Clock.Frame}: {what}");

    /// <summary>Covered ones too: nothing may come of that.</summary>
    private void ClickControl()
    {
        var controls = dice.Chance(0.8f) ? journey.Controls : [.. journey.World.Running<Control>()];
        if (controls is [])
        {
            ClickAnywhere();
            return;
        }
        var control = dice.Pick(controls);
        Note($"aim at {control.Node} {MenuActions.TextOf(control)}");
        // Half the size scales the offset on each axis: in a control of 40 by 20, an offset of
        // (0.5, 0.5) aims 10 and 5 from the centre.
        Click(control.Camera.WorldToScreen(control.Bounds.Center + dice.InsideCircle() * control.Bounds.Size / 2));
    }

    private void ClickAnywhere() => Click(dice.Pixel(BeyondThePicture));

    private void Click(Vector2 pixel)
    {
        Note($"click {pixel}");
        Feed.MouseMove(pixel);
        // No step separates press and release, so the game must cope with both arriving together,
        // and with repeats on the same pixel.
        do
        {
            Feed.MouseButton(MouseButton.Left, down: true);
            Feed.MouseButton(MouseButton.Left, down: false);
        } while (dice.Chance(0.2f));
    }

    private void HoldMouse()
    {
        var (button, down) = (dice.Any<MouseButton>(), dice.Chance(0.6f));
        Note($"{button} mouse button {(down ? "down" : "up")}");
        Feed.MouseMove(dice.Pixel());
        Feed.MouseButton(button, down);
    }

    private void Drag()
    {
        var (from, to, frames) = (dice.Pixel(), dice.Pixel(BeyondThePicture), dice.Range(1, 12));
        Note($"drag {from} to {to}");
        Feed.MouseMove(from);
        Feed.MouseButton(MouseButton.Left, down: true);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Stepping first gives the press a frame before the pointer moves. With 4 frames the
            // moves reach 0.25, 0.5, 0.75 and 1 of the way, so the release comes at the target.
            journey.Step();
            Feed.MouseMove(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Feed.MouseButton(MouseButton.Left, down: false);
    }

    private void Touch()
    {
        var (from, to) = (dice.Pixel(), dice.Pixel());
        Note($"swipe {from} to {to}");
        Feed.FingerDown(0, from);
        Feed.FingerMove(0, to);
        Feed.FingerUp(0, to);
    }

    private void Wheel()
    {
        Note("wheel");
        Feed.MouseMove(dice.Pixel(0.6f));
        Feed.Wheel(dice.Range(-8f, 8f));
    }

    private void PressKey()
    {
        var (key, holds) = (dice.Chance(0.85f) ? dice.Pick(BoundKeys) : dice.Any<Key>(), dice.Chance(0.25f));
        Note($"{(holds ? "hold" : "press")} {key}");
        Feed.Key(key, down: true);
        // For a hold this repeats the press instead of releasing, and the key stays down until a
        // later press of it or LetGo.
        Feed.Key(key, down: holds);
    }

    private void Type()
    {
        // The 1 is added because the upper bound is excluded; without it the tilde would never
        // come up.
        var text = dice.Chance(0.6f) ? dice.Pick(AwkwardTexts) : ((char)dice.Range(' ', '~' + 1)).ToString();
        // Escaping keeps line breaks and control characters from garbling the diary.
        Note($"type {Uri.EscapeDataString(text)}");
        Feed.Text(text);
    }

    private void PressPad()
    {
        var (pad, holds) = (dice.Range(0, InputState.PadCount), dice.Chance(0.25f));
        var button = dice.Chance(0.3f) ? PadButton.South : dice.Any<PadButton>();
        Note($"{(holds ? "hold" : "press")} {button} on pad {pad}");
        Feed.PadButton(pad, button, down: true);
        Feed.PadButton(pad, button, down: holds);
    }

    private void PushAxis()
    {
        var (pad, axis) = (dice.Range(0, InputState.PadCount), dice.Any<PadAxis>());
        // Two of five places are 0, so a pushed axis often returns to rest before LetGo.
        var value = dice.Pick([-1, 0, 0, 1, dice.Range(-1f, 1f)]);
        Note($"{axis} to {value} on pad {pad}");
        // Triggers have no negative side here: -1 is fed as 1.
        Feed.PadAxis(pad, axis, axis is PadAxis.LeftTrigger or PadAxis.RightTrigger ? MathF.Abs(value) : value);
    }

    /// <summary>The window is told in the desktop's order. The click that brings it back can arrive before the focus.</summary>
    private void LookAway()
    {
        var minimises = dice.Chance(0.4f);
        Note(minimises ? "minimise" : "lose the focus");
        Feed.FocusLost();
        journey.Game.SetFocused(false);
        if (minimises)
            journey.Game.SetMinimized(true);
        journey.Step(dice.Range(1, 20));
        // A minimised window gets no click. After a click, 0 steps leave it in the feed until
        // focus is back, while 1 or 2 let it arrive first.
        if (!minimises && dice.Chance(0.5f))
        {
            ClickControl();
            journey.Step(dice.Range(0, 3));
        }
        Note("come back");
        // Both states are restored before returning, since LetGo does not touch them.
        journey.Game.SetFocused(true);
        if (minimises)
            journey.Game.SetMinimized(false);
    }
}
