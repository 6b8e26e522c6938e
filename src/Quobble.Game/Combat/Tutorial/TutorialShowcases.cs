/*
 * Stages the tutorial fights at chosen moments for the showcases. Each script is an iterator that
 * yields its waits; Open sets the state and starts the fight, and the others build on it,
 * CoveringFire by way of LastBullet.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Core;
using Quobble.Game.Showcases;

namespace Quobble.Game.Combat.Tutorial;

public sealed class TutorialShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            new("tutorial-shoot", game => Open(game, TutorialStates.DefendBegins, seconds: 9.2f)),
            new("tutorial-last-bullet", LastBullet),
            new("tutorial-covering-fire", CoveringFire),
            new("tutorial-move", game => Open(game, TutorialStates.WalkToCar, seconds: 1)),
            new("tutorial-move-and-shoot", NearTheCar),
        ];

    /// <summary>
    /// The state is set before the fight opens, so that a lesson finds it from its first Update.
    /// </summary>
    private static IEnumerator<Wait> Open(QuobbleGame game, int state, float seconds)
    {
        (game.Stats.bTutorial, game.Stats.TutorialState) = (true, state);
        yield return Wait.For(FightStaging.Open(game, game.Stats.CombatTemplate.TutorialDefendTemplate()));
        yield return Wait.Seconds(seconds);
    }

    private static IEnumerator<Wait> LastBullet(QuobbleGame game)
    {
        yield return Wait.For(Open(game, TutorialStates.DefendBegins, seconds: 0));
        while (game.Stats.TutorialState != TutorialStates.LastBullet)
        {
            // Gives the wave time to come on before its living zombies are hurt; the loop repeats
            // until the lesson itself reaches LastBullet.
            yield return Wait.Seconds(4);
            foreach (var zombie in game.World.Running<Zombie>().Where(zombie => !zombie.bIsDead).ToList())
                zombie.HurtZombie();
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(4);
    }

    private static IEnumerator<Wait> CoveringFire(QuobbleGame game)
    {
        yield return Wait.For(LastBullet(game));
        // Spends the only bullet, which makes DefendLesson bring on the companion; the wait lets
        // him walk in.
        game.World.Find<LevelManager>()!._Player.FireProjectile(Vector2.UnitY);
        yield return Wait.Seconds(5.4f);
    }

    private static IEnumerator<Wait> NearTheCar(QuobbleGame game)
    {
        yield return Wait.For(Open(game, TutorialStates.WalkToCar, seconds: 4));
        // Puts the player further along at once instead of walking him there.
        game.World.Find<LevelManager>()!._Player.PlaceAt(new Vector2(750, -60));
        yield return Wait.Seconds(0.5f);
    }
}
