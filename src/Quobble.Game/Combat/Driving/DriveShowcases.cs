/*
 * Lists staged driving-fight scenes, each a name and a function that plays it on a given game.
 * Showcases walks the Fights table and yields an intro, some action and a won ending for each row,
 * then a lost ending where the row allows one, and closes with a two-player chase. Nothing is
 * played while listing: the work happens when a showcase's function is called with its game, and
 * the scenes hand Wait values back as they go.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Showcases;

namespace Quobble.Game.Combat.Driving;

public sealed class DriveShowcases : IShowcaseSource
{
    /// <summary>
    /// Four rows give 4 x 3 showcases, plus three lost endings and the two-player one: 16 in all.
    /// </summary>
    private static readonly (
        string Name,
        string Template,
        LocationType Place,
        float Seconds,
        bool CanBeLost
    )[] Fights =
    [
        ("deer", "DeerTemplate", LocationType.LOC_Mountains, 11.5f, true),
        ("chase", "ChaseTemplate", LocationType.LOC_Desert, 7.4f, true),
        ("hit-and-run", "HitAndRunTemplate", LocationType.LOC_City, 9, false),
        ("bus", "BanditBusTemplate", LocationType.LOC_Ruins, 6, true),
    ];

    public IEnumerable<Showcase> Showcases()
    {
        foreach (var (name, template, place, seconds, canBeLost) in Fights)
        {
            // Looked up only when a showcase runs, because listing has no game to ask. The `with`
            // makes a copy, so the place is not written into the template that the game's stats
            // hold.
            CombatTemplate Of(QuobbleGame game) =>
                game.Stats.CombatTemplate.Named(template) with
                {
                    EnvironmentType = place,
                };

            yield return new($"drive-{name}-intro", game => FightStaging.Open(game, Of(game)));
            yield return new($"drive-{name}-action", game => FightStaging.Play(game, Of(game), seconds));
            yield return new($"drive-{name}-won", game => Results(game, Of(game), won: true));
            if (canBeLost)
                yield return new($"drive-{name}-lost", game => Results(game, Of(game), won: false));
        }
        yield return new("drive-two-players", TwoPlayers);
    }

    private static IEnumerator<Wait> Results(QuobbleGame game, CombatTemplate template, bool won)
    {
        // The fight has to be running before it can be ended, so a tenth of a second is played
        // first.
        yield return Wait.For(FightStaging.Play(game, template, 0.1f));
        // Fixed amounts replace whatever the stats held, and must be in place before End is
        // called.
        var stats = game.Stats;
        (stats.fuel, stats.money, stats.scrap, stats.medkit, stats.tire, stats.battery, stats.muffler) = (
            9,
            40,
            9,
            2,
            1,
            1,
            1
        );
        yield return Wait.For(FightStaging.End(game, won));
    }

    /// <summary>Ends with one biker down and another just hit.</summary>
    private static IEnumerator<Wait> TwoPlayers(QuobbleGame game)
    {
        yield return Wait.For(FightStaging.Play(game, game.Stats.CombatTemplate.ChaseTemplate(), 0.1f));
        var level = game.World.Find<LevelManager>()!;
        level.Kind.Join();
        yield return Wait.Seconds(3.4f);
        // Crash switches a biker's box off, so IsEnemy skips him in the second round. At the end
        // the first has had 1.6 seconds, past his one-second tumble, and the second only 0.8.
        for (var hits = 0; hits < 2; hits++)
        {
            game.World.Running<RoadBandit>().FirstOrDefault(biker => biker.IsEnemy)?.Crash();
            yield return Wait.Seconds(0.8f);
        }
        level._Player2Shootout.FireProjectile(Vector2.UnitX);
        yield return Wait.Frame;
    }
}
