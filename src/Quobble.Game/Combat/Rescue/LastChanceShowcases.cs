/*
 * Supplies named scripts that bring a running game to chosen moments of the last-chance fight. The
 * intro only opens the fight. The others share Crawl, which plays the fight, moves the leader on
 * by a number of taps and then waits, so they differ only in those two numbers.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Showcases;

namespace Quobble.Game.Combat.Rescue;

public sealed class LastChanceShowcases : IShowcaseSource
{
    private const int AllTheWay = 150;

    public IEnumerable<Showcase> Showcases() =>
        [
            new(
                "encounter-last-chance-intro",
                game => FightStaging.Open(game, game.Stats.CombatTemplate.LastChanceTemplate())
            ),
            new("encounter-last-chance-start", game => Crawl(game, taps: 12, thenSeconds: 1)),
            new("encounter-last-chance-chased", game => Crawl(game, taps: 80, thenSeconds: 0)),
            new("encounter-last-chance-rescue", game => Crawl(game, AllTheWay, thenSeconds: 7)),
            new("encounter-last-chance-won", game => Crawl(game, AllTheWay, thenSeconds: 13)),
        ];

    private static IEnumerator<Wait> Crawl(QuobbleGame game, int taps, float thenSeconds)
    {
        game.GameManager.friendsLostInFinale = 3;
        yield return Wait.For(FightStaging.Play(game, game.Stats.CombatTemplate.LastChanceTemplate(), 0.2f));
        for (var tap = 0; tap < taps; tap++)
        {
            // A wait of 0.2 seconds follows each tap, so 12 taps take about 2.4 seconds and 150
            // about 30.
            game.World.Find<LastChance>()!.MoveUp();
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(thenSeconds);
    }
}
