using Quobble.Game;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Frontend.Graves;

namespace Quobble.Headless;

/// <summary>Getting through the end of a run, and through a stop at a grave.</summary>
public static class EndingActions
{
    extension(Journey journey)
    {
        /// <summary>From the end of a run, won or lost, to the title. Without lines, a dead leader gets no epitaph.</summary>
        /// <returns>The score.</returns>
        public int FinishRun(params string[] epitaph)
        {
            journey.WaitUntil(() => journey.Showing<EndTombstone>() != null || journey.Showing<ScoreScreen>() != null);
            if (journey.Showing<EndTombstone>() != null)
                journey.LeaveEpitaph(epitaph);
            var score = journey.WatchTally();
            journey.Click("Continue");
            if (journey.CanClick("Okay"))
                journey.Click("Okay");
            if (journey.Game.GameManager.LastLevel == SceneNames.Credits)
                journey.SkipCredits();
            journey.WaitForScene(SceneNames.Title);
            return score;
        }

        /// <summary>Writes up to three lines on the leader's stone, or declines to, and goes on to the score.</summary>
        public void LeaveEpitaph(params string[] lines)
        {
            journey.WaitFor<EndTombstone>();
            journey.Click(lines is [] ? "No" : "Yes");
            if (lines is [])
                return;
            for (var line = 0; !journey.CanClick("Next"); line++)
                journey.Enter(lines.ElementAtOrDefault(line) ?? "");
            journey.Click("Next");
        }

        /// <summary>Waits for the last line, by which time the run is erased.</summary>
        /// <returns>The score.</returns>
        public int WatchTally()
        {
            var screen = journey.WaitFor<ScoreScreen>();
            journey.WaitForControl("Continue");
            return (int)screen.TotalScore;
        }

        public void SkipCredits()
        {
            journey.WaitForScene(SceneNames.Credits);
            journey.Back();
            journey.WaitForScene(SceneNames.Title);
        }

        /// <summary>Digs at the grave that the party has stopped at, and moves on.</summary>
        /// <returns>Something came up, so a close encounter follows in place of the road.</returns>
        public bool RobGrave()
        {
            var grave = journey.WaitFor<Tombstone>();
            journey.Click("Dig");
            journey.Click(grave.bZombie ? "Fight" : "Leave");
            journey.WaitUntil(() => grave.IsDestroyed, description: "the party to leave the grave");
            return grave.bZombie;
        }
    }
}
