using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Game.SideGames.Quest;

namespace Quobble.Headless;

/// <summary>Driving the side quest as a player does, with the journey's device.</summary>
public static class QuestActions
{
    extension(Journey journey)
    {
        public QuestStats Quest => journey.World.Find<QuestStats>() ?? throw journey.Failure("There is no quest.");
        public CarControls QuestCar => journey.World.Find<CarControls>()!;

        /// <summary>Holds left for -1, right for 1 and neither for 0, until told otherwise. It takes no frame.</summary>
        public void HoldSteering(int way)
        {
            if (journey.Device == MenuDevice.Pad)
                journey.Tilt(new Vector2(way, 0));
            else if (journey.Device == MenuDevice.Keys)
            {
                journey.Feed.Key(Key.Left, down: way < 0);
                journey.Feed.Key(Key.Right, down: way > 0);
            }
            else
            {
                if (way != 0)
                    journey.Feed.MouseMove(Screen.Size * new Vector2(0.5f + way * 0.4f, 0.1f));
                journey.Feed.MouseButton(MouseButton.Left, down: way != 0);
            }
        }

        /// <summary>Drives to the haven and back as well as it can, and says whether the quest was won.</summary>
        public bool DriveQuest(float seconds = 600)
        {
            var quest = journey.WaitFor<QuestStats>();
            var driver = new StuntDriver(quest, journey.QuestCar);
            var (end, held) = (journey.World.Clock.RealTime + seconds, 0);
            while (quest is { HasWon: false, HasLost: false })
            {
                if (journey.World.Clock.RealTime > end)
                    throw journey.Failure(
                        $"The quest was not over after {seconds} s; the car is at {journey.QuestCar.Node.XY}."
                    );
                var way = driver.Steering();
                if (way != held)
                    journey.HoldSteering(held = way);
                journey.Step();
            }

            journey.HoldSteering(0);
            journey.Step(2);
            return quest.HasWon;
        }
    }
}
