using Quobble.Engine.Input;
using Quobble.Game.Stories;

namespace Quobble.Headless;

/// <summary>Reading a roadside story, with the journey's <see cref="Journey.Device"/>.</summary>
public static class StoryActions
{
    extension(Journey journey)
    {
        /// <summary>Scrolls for as long as the page asks for it. Keys and pads can choose nothing before that.</summary>
        public void ReadToTheEnd()
        {
            var scene = journey.WaitFor<PointOfInterest>();
            journey.Step();
            if (!scene.scrollWarning.Active)
                return;
            if (journey.Device == MenuDevice.Mouse)
                journey.MoveMouse(scene.scrollList.Bounds.Center);
            journey.WaitUntil(() => !journey.KeepScrolling(scene.scrollWarning.Active), 3, "the end of the page");
            journey.Step(2);
        }

        /// <summary>Reads each page in turn and takes the choice with that label.</summary>
        public void Choose(params string[] labels)
        {
            foreach (var label in labels)
            {
                journey.ReadToTheEnd();
                journey.Click(label);
            }
        }

        private bool KeepScrolling(bool down)
        {
            if (journey.Device == MenuDevice.Keys)
                journey.Feed.Key(Key.Down, down);
            else if (journey.Device == MenuDevice.Pad)
                journey.Tilt(down ? -Vector2.UnitY : Vector2.Zero, rightStick: true);
            else if (down)
                journey.Feed.Wheel(-1);
            return down;
        }
    }
}
