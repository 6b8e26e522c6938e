using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Headless;

/// <summary>Working menus as a player does, with the journey's <see cref="Journey.Device"/>.</summary>
public static class MenuActions
{
    private const int MostPushes = 200;
    private const string CursorArt = "ui/cursor";

    private static readonly (Vector2 Direction, Key Key, PadButton Button)[] Pushes =
    [
        (Vector2.UnitY, Key.Up, PadButton.DpadUp),
        (-Vector2.UnitY, Key.Down, PadButton.DpadDown),
        (-Vector2.UnitX, Key.Left, PadButton.DpadLeft),
        (Vector2.UnitX, Key.Right, PadButton.DpadRight),
    ];

    extension(Journey journey)
    {
        /// <summary>Every control that can be clicked now.</summary>
        public List<Control> Controls =>
            [
                .. journey
                    .World.Running<Control>()
                    .Where(control => control is not Blocker && journey.Router.CanReach(control)),
            ];

        /// <summary>Texts that do not fit the room their layout gave them.</summary>
        public List<string> OverflowingTexts =>
            [.. journey.World.Running<LabelRoom>().Where(room => room.Overflows).Select(room => room.Label.PlainText)];

        /// <summary>
        /// The control on which the menu cursor is seen: lit as the cursor's, with the hand drawn level with it.
        /// None while the pointer leads, or where the control keeps the hand away.
        /// </summary>
        public Control? CursorSeenOn
        {
            get
            {
                if (journey.Router is not { CursorLeads: true, CursorControl: { State: ControlState.Over } control })
                    return null;
                var hand = journey.World.Running<Sprite>().FirstOrDefault(sprite => sprite.Sheet.Name == CursorArt);
                return hand is { Hidden: false } && MathF.Abs(hand.Node.Y - control.Bounds.Center.Y) < 1
                    ? control
                    : null;
            }
        }

        private PointerRouter Router => PointerRouter.Of(journey.World);

        /// <summary>The control with that label or name, or else with a label that starts so, if it can be clicked now.</summary>
        public Control? FindControl(string label)
        {
            var controls = journey.Controls;
            return controls.Find(control => TextOf(control) == label)
                ?? controls.Find(control => control.Node.Name == label)
                ?? controls.Find(control => TextOf(control).StartsWith(label, StringComparison.Ordinal));
        }

        public bool CanClick(string label) => journey.FindControl(label) is not null;

        public Control WaitForControl(string label, float seconds = 30)
        {
            journey.WaitUntil(() => journey.CanClick(label), seconds, $"a control \"{label}\" that can be clicked");
            return journey.FindControl(label)!;
        }

        /// <summary>Clicks the control if it can be clicked now, and says whether it could.</summary>
        public bool TryClick(string label)
        {
            if (journey.FindControl(label) is not { } control)
                return false;
            journey.Click(control);
            return true;
        }

        /// <summary>Waits until each control can be clicked, and clicks it.</summary>
        public void Click(params string[] labels)
        {
            foreach (var label in labels)
                journey.Click(journey.WaitForControl(label));
        }

        public void Click(Control control)
        {
            if (journey.Device == MenuDevice.Mouse)
            {
                journey.WheelTo(control);
                journey.ClickAt(journey.PointOn(control, control.Bounds.Center));
                return;
            }
            journey.SteerTo(control);
            journey.Use(Key.Space, PadButton.South);
        }

        /// <summary>Escape, or the pad's Back.</summary>
        public void Back() => journey.Use(Key.Escape, PadButton.East);

        /// <summary>Replaces the text of a field and presses Enter.</summary>
        public void Enter(string field, string text)
        {
            var control = (TextField)journey.WaitForControl(field);
            if (!control.HasFocus)
                journey.Click(control);
            journey.Enter(text);
        }

        /// <summary>Replaces the text of the field that has the focus and presses Enter.</summary>
        public void Enter(string text)
        {
            var field = journey.Router.Focus ?? throw journey.Failure("No field has the focus.");
            journey.Press(Key.End);
            for (var left = field.Text.Length; left > 0; left--)
                journey.Press(Key.Backspace);
            journey.Type(text);
            journey.Press(Key.Enter);
        }

        /// <summary>Moves a slider to a value; keys and pad get within a fiftieth of it.</summary>
        public void Slide(string name, float value)
        {
            var slider = (Slider)journey.WaitForControl(name);
            if (journey.Device == MenuDevice.Mouse)
            {
                var end = slider.Node.ToWorld(new Vector2((value - 0.5f) * slider.Travel, 0));
                journey.Drag(journey.PointOn(slider, slider.Knob.XY), journey.PointOn(slider, end));
                return;
            }
            journey.Click(slider);
            var (_, key, button) = Pushes[value < slider.Value ? 2 : 3];
            journey.Use(key, button, frames: Maths.RoundToInt(MathF.Abs(value - slider.Value) * 60));
            journey.Use(Key.Space, PadButton.South);
        }

        /// <summary>Takes the cursor to a control by the fewest pushes.</summary>
        public void SteerTo(Control target)
        {
            var cursor = journey.Game.GlobalGamepadHandler;
            journey.WaitUntil(() => cursor.Current is { IsRunning: true } && !cursor.isBlocked(), 5, "the menu cursor");
            for (var pushes = 0; cursor.Current != target; pushes++)
            {
                if (
                    pushes > MostPushes
                    || cursor.Current is null
                    || journey.FirstPush(cursor.Current, target) is not { } push
                )
                    throw journey.Failure($"The cursor cannot get from {cursor.Current?.Node} to {target.Node}.");
                journey.Use(Pushes[push].Key, Pushes[push].Button);
            }
        }

        /// <summary>Gives up without a word if the cursor cannot get there, or the screen changes under it.</summary>
        internal void TrySteerAndPress(Control target, MenuDevice device)
        {
            var (cursor, usual) = (journey.Game.GlobalGamepadHandler, journey.Device);
            journey.Device = device;
            journey.Step();
            if (cursor.isInSliderMovingMode)
                journey.Use(Key.Space, PadButton.South);
            for (
                var pushes = 0;
                pushes < MostPushes && cursor.Current is { IsRunning: true } at && at != target;
                pushes++
            )
            {
                if (!target.IsRunning || journey.FirstPush(at, target) is not { } push)
                    break;
                journey.Use(Pushes[push].Key, Pushes[push].Button);
            }
            if (cursor.Current == target)
                journey.Use(Key.Space, PadButton.South);
            journey.Device = usual;
        }

        private int? FirstPush(Control from, Control target)
        {
            HashSet<Control> seen = [from];
            Queue<(Control At, int? First)> open = new([(from, null)]);
            while (open.TryDequeue(out var step))
            {
                if (step.At == target || (target.List is { } list && step.At.List == list && from.List != list))
                    return step.First;
                for (var push = 0; push < Pushes.Length; push++)
                {
                    if (
                        journey.Game.GlobalGamepadHandler.Neighbour(step.At, Pushes[push].Direction) is { } next
                        && seen.Add(next)
                    )
                        open.Enqueue((next, step.First ?? push));
                }
            }
            return null;
        }

        private void Use(Key key, PadButton button, int frames = 1)
        {
            if (journey.Device == MenuDevice.Pad)
                journey.Press(button, frames: frames);
            else
                journey.Press(key, frames);
        }

        private void WheelTo(Control control)
        {
            for (
                var turns = 0;
                turns < 500 && control.List is { } list && !list.Bounds.Contains(control.Bounds.Center);
                turns++
            )
            {
                journey.MoveMouse(journey.PointOn(list, list.Bounds.Center));
                journey.Feed.Wheel(control.Node.Y > list.Node.Y ? 1 : -1);
                journey.Step();
            }
        }

        /// <summary>Device actions speak in the main camera's terms; a control may be drawn by another.</summary>
        private Vector2 PointOn(Control control, Vector2 point) =>
            journey.World.MainCamera.ScreenToWorld(control.Camera.WorldToScreen(point));
    }

    internal static string TextOf(Control control) => control is Button button ? ColorCode.Strip(button.Text) : "";
}
