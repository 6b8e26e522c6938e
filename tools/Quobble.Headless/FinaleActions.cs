using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;

namespace Quobble.Headless;

public static class FinaleActions
{
    extension(Journey journey)
    {
        /// <summary>
        /// Plays from the intro of the cans to the end of the run, through whatever comes between: the sacrifice, the
        /// octopus and the last chance. Says whether the leader lived.
        /// </summary>
        public bool PlayFinale(eGunType gun = eGunType.Rifle, bool spare = false)
        {
            var manager = journey.Game.GameManager;
            while (manager.LastLevel != SceneNames.GameOver)
            {
                if (journey.Showing<Encounter>() is not null)
                    journey.PlayEncounter(spare);
                else if (journey.Showing<StartScreen>() is not null)
                    journey.StartFight(gun);
                else if (journey.Showing<LevelManager>() is { CombatType: CombatTypeOverride.Combat_LastChance })
                    journey.Crawl();
                else if (journey.Showing<LevelManager>() is not null)
                    journey.PlayFight(seconds: 600);
                else if (manager.Transitioning || manager.LastLevel == SceneNames.CombatLoadBuffer)
                    journey.WaitForNextScene();
                else
                    journey.LeaveResults();
            }
            return !journey.Game.Stats.Leader.IsDead;
        }

        private void WaitForNextScene()
        {
            journey.Step();
            journey.WaitUntil(() => !journey.Game.GameManager.Transitioning);
        }
    }
}
