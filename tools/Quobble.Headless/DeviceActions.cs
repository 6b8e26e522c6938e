/*
 * Turns a player's gestures into device events on the input feed, then steps the game so that it
 * reads them. Larger gestures are built from smaller ones: a click is a press and a release, and a
 * drag puts moves between the two. Nearly all end in Deliver; Tilt only queues its axes, so the
 * caller must step the game.
 */
using Quobble.Engine.Input;

namespace Quobble.Headless;

/// <summary>A player's hands. Each action steps the game until it has taken the input. Points are in the world.</summary>
public static class DeviceActions
{
    extension(Journey journey)
    {
        public InputFeed Feed => journey.World.Input.Feed;

        public void MoveMouse(Vector2 point)
        {
            journey.Feed.MouseMove(journey.World.MainCamera.WorldToScreen(point));
            journey.Deliver();
        }

        public void MouseDown(Vector2 point)
        {
            // The pointer arrives in an earlier frame than the press, so the game already has it
            // at the point when the button goes down.
            journey.MoveMouse(point);
            journey.Feed.MouseButton(MouseButton.Left, down: true);
            journey.Deliver();
        }

        public void MouseUp()
        {
            journey.Feed.MouseButton(MouseButton.Left, down: false);
            journey.Deliver();
        }

        public void ClickAt(Vector2 point)
        {
            journey.MouseDown(point);
            journey.MouseUp();
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 4)
        {
            journey.MouseDown(from);
            // With four frames the pointer stops at 1/4, 1/2, 3/4 and the whole way, so the
            // release falls exactly on the end point.
            for (var frame = 1; frame <= frames; frame++)
                journey.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            journey.MouseUp();
        }

        public void Press(Key key, int frames = 1)
        {
            journey.Feed.Key(key, down: true);
            // The key stays down for this many frames before its release is queued.
            journey.Step(frames);
            journey.Feed.Key(key, down: false);
            journey.Deliver();
        }

        public void Press(PadButton button, int pad = 0, int frames = 1)
        {
            journey.Feed.PadButton(pad, button, down: true);
            journey.Step(frames);
            journey.Feed.PadButton(pad, button, down: false);
            journey.Deliver();
        }

        /// <summary>Leaves a stick pushed in a direction of the world, so with y up; zero lets go. It takes no frame.</summary>
        public void Tilt(Vector2 direction, bool rightStick = false, int pad = 0)
        {
            journey.Feed.PadAxis(pad, rightStick ? PadAxis.RightX : PadAxis.LeftX, direction.X);
            // The sign is turned because the pad's vertical axis counts downward as positive.
            journey.Feed.PadAxis(pad, rightStick ? PadAxis.RightY : PadAxis.LeftY, -direction.Y);
        }

        public void Type(string text)
        {
            journey.Feed.Text(text);
            journey.Deliver();
        }

        // Steps at least once, and goes on while events are left, since one frame need not empty
        // the feed.
        private void Deliver()
        {
            do journey.Step();
            while (!journey.Feed.IsEmpty);
        }
    }
}
