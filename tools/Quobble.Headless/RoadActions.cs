using Quobble.Game.Persistence;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;

namespace Quobble.Headless;

/// <summary>What a player does on the road.</summary>
public static class RoadActions
{
    extension(Journey journey)
    {
        public GPS Road => journey.World.Find<GPS>() ?? throw journey.Failure("The road is not loaded.");

        /// <summary>Pulls the plug, starts the game again and picks the run up where it was last saved.</summary>
        public Journey CrashAndResume() => journey.Reopen(crash: true).Resume();

        /// <summary>Starts the game again, after closing it or pulling the plug, and loads the run without going on.</summary>
        public Journey Reopen(bool crash)
        {
            var reopened = journey.Restart(crash);
            reopened.WaitUntilReady();
            reopened.Game.Stats.Load();
            return reopened;
        }

        /// <summary>Goes on with the loaded run where it was last saved.</summary>
        public Journey Resume()
        {
            journey.Game.Stats.ResumeRun();
            return journey;
        }

        /// <summary>Reads and dismisses messages, and drives past stories and graves, until the condition holds.</summary>
        /// <returns>What was read on the way.</returns>
        public List<string> DriveUntil(Func<bool> condition, float seconds = 300)
        {
            List<string> read = [];
            journey.WaitUntil(
                () =>
                {
                    if (!condition() && journey.Showing<RoadPopup>() is { } popup)
                    {
                        read.Add(popup.Message);
                        journey.Click(popup is RoadPopupPrompt ? "No" : "Okay");
                    }
                    return condition();
                },
                seconds,
                "the end of the drive"
            );
            return read;
        }
    }
}
