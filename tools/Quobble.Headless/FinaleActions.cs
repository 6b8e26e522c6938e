using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Finale;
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

        /// <summary>
        /// Walks the runner out from the car, whose guns would shoot first, into a zombie that stands in the way, and
        /// waits for the next runner. Answers the seat of the one who fell.
        /// </summary>
        public int LoseARunner()
        {
            var level = journey.Fight;
            var collect = journey.World.Find<Collect>() ?? throw journey.Failure("This is not the finale.");
            var lives = collect.lives;
            var runner = Array.FindLastIndex(journey.Game.Stats.players, member => member.IsConscious);
            journey.Walk(Vector2.UnitX, frames: 40);
            var zombie = level.SpawnZombie(ZombieTemplate.Ordinary, level.PlayerInst.Node.XY + new Vector2(80, 0));
            zombie.WalkSpeed = 0;
            for (var frames = 0; collect.lives == lives && frames < 150; frames += 5)
                journey.Walk(Vector2.UnitX, frames: 5);
            if (collect.lives == lives)
                throw journey.Failure("The runner never reached the zombie.");
            return runner;
        }

        private void WaitForNextScene()
        {
            journey.Step();
            journey.WaitUntil(() => !journey.Game.GameManager.Transitioning);
        }
    }
}
