using Quobble.Game;
using Quobble.Game.Core;

namespace Quobble.Headless;

/// <summary>The tutorial, played with the journey's <see cref="Journey.Device"/>.</summary>
public static class TutorialActions
{
    extension(Journey journey)
    {
        /// <summary>From the title of a game that has never been played, into the first fight. Slots count from 1.</summary>
        public void StartTutorial(string difficulty = "Normal", int slot = 1)
        {
            journey.OpenSlot(slot);
            journey.Click("Campaign", difficulty, "Okay");
            if (journey.Game.Stats.PlayedOnce)
                journey.Click("Tutorial");
        }

        /// <summary>Plays either of the tutorial's fights until the story goes on.</summary>
        public void PlayLesson()
        {
            journey.StartFight();
            journey.PlayFight();
            if (!journey.Game.Stats.bTutorial)
                throw journey.Failure("The tutorial was lost.");
        }

        /// <summary>From the first fight to the moment at which Gorsetts hands over the rifle.</summary>
        public void PlayTutorialUpToFarewell(string leader = "Marta")
        {
            journey.PlayLesson();
            journey.NameParty(leader);
            journey.Click("Find the car", "Okay");
            journey.PlayLesson();
            journey.Click("Hit the road");
            journey.DriveUntil(() => journey.Game.Stats.TutorialState == TutorialStates.DriveOver);
            journey.Click("Find supplies");
            journey.PackSupplies();
            journey.WaitForControl("Take the rifle");
        }

        /// <summary>From the first fight to the end. It returns when the road has loaded.</summary>
        public void PlayTutorial(string leader = "Marta")
        {
            journey.PlayTutorialUpToFarewell(leader);
            journey.PlayEncounterFrom("Take the rifle");
        }
    }
}
