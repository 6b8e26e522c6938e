using Quobble.Game.Core;
using Quobble.Game.Ford;

namespace Quobble.Headless;

/// <summary>Steering the car in a fight, and getting through a horde, by the journey's device.</summary>
public static class DrivingActions
{
    private const float CloseEnough = 8;

    /// <summary>In frames. Letting go of a key costs one, so taps alone would steer at half speed.</summary>
    private const int LongestPush = 6;

    extension(Journey journey)
    {
        public FordScene Ford => journey.World.Find<FordScene>() ?? throw journey.Failure("There is no horde.");

        /// <summary>Steers toward a height of the world for a few frames.</summary>
        public void Steer(float y)
        {
            var car = journey.Fight.PlayerInst.Node;
            if (MathF.Abs(y - car.Y) < CloseEnough)
            {
                journey.Step();
                return;
            }
            journey.Step(journey.Hands.Reaction());
            if (journey.Device == MenuDevice.Mouse)
                journey.ClickAt(new Vector2(0, y));
            else
                journey.Walk(
                    new Vector2(0, y - car.Y),
                    Math.Min(LongestPush, (int)(MathF.Abs(y - car.Y) / CloseEnough))
                );
        }

        /// <summary>Drives toward a place on the road for a few frames. Only keys and sticks drive along it.</summary>
        public void Steer(Vector2 to)
        {
            var way = to - journey.Fight.PlayerInst.Node.XY;
            if (MathF.Abs(way.X) < CloseEnough)
            {
                journey.Steer(to.Y);
                return;
            }
            journey.Step(journey.Hands.Reaction());
            journey.Walk(way, Math.Min(LongestPush, (int)(way.Length() / CloseEnough)));
        }

        /// <summary>Reads about the horde, unless that is done, and waits for the choices.</summary>
        public FordingState SizeUpHorde()
        {
            journey.WaitFor<FordScene>();
            journey.WaitUntil(() => journey.Showing<FordingText>() is not null || journey.CanClick("Wait an hour"));
            if (journey.Showing<FordingText>() is not null)
                journey.Click("Continue");
            journey.WaitFor<FordingPanel>();
            return journey.Ford.fordingState;
        }

        public void WaitAtHorde()
        {
            journey.SizeUpHorde();
            journey.Click("Wait an hour");
            journey.DriveUntil(() => !journey.Game.GameManager.bTimePopup);
            journey.Step();
        }

        /// <summary>Sets off through the horde. Mercenaries must be there, and affordable.</summary>
        /// <returns>Null when the run has ended on the way.</returns>
        public Crossing? EnterHorde(eHordeApproach approach)
        {
            journey.SizeUpHorde();
            var ford = journey.Ford;
            if (approach == eHordeApproach.Merc)
                journey.Click("Hire mercenaries", "Agree");
            else
                journey.Click(approach.ToString());
            journey.DriveUntil(() => ford.IsDestroyed || journey.Showing<DrivingPanel>() is not null);
            return journey.Showing<DrivingPanel>()?.Outcome;
        }

        /// <summary>
        /// Leaves the achievement for fording one crossing short, and waits until no banner shows, so that the next
        /// crossing's banner is the only one to come.
        /// </summary>
        public void OneCrossingShortOfFording()
        {
            var core = journey.Game.CoreStuff;
            while (core.GetAchievementProgress(EAchievementNames.ACH_Fording) < 2)
                core.IncrementAchievement(EAchievementNames.ACH_Fording);
            journey.WaitUntil(() => journey.Game.Stats.Unlocks.NoPopups, seconds: 10);
        }

        /// <summary>Goes through the horde and on to the road, or the end of the run. Says whether it went well.</summary>
        public bool CrossHorde(eHordeApproach approach)
        {
            var ford = journey.WaitFor<FordScene>();
            var crossing = journey.EnterHorde(approach);
            journey.WaitUntil(() => ford.IsDestroyed || journey.Showing<FordPopup>() is not null);
            if (!ford.IsDestroyed)
                journey.Click("Okay");
            journey.WaitUntil(() => ford.IsDestroyed);
            return crossing is { bSucceed: true };
        }
    }
}
