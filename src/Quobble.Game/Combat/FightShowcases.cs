/*
 * Lists the showcases of fights: four for each entry in Fights, then four for situations of their
 * own. Showcases only pairs a name with a script; the script builds its fight when run, so nothing
 * is staged while the list is read. Each script waits on FightStaging first, which switches to the
 * combat scene and holds until a LevelManager exists. The lookups with ! after it rely on that
 * order. A script then adds its own moment, and where it ends is what the showcase shows.
 */
using Quobble.Engine;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Showcases;

namespace Quobble.Game.Combat;

public sealed class FightShowcases : IShowcaseSource
{
    private static readonly ScavengedItems Found = new(130, 3, 7, 1);

    /// <summary>
    /// Template is looked up by name when a showcase runs, so the compiler catches no misspelling.
    /// Name goes into the titles: "turret" gives fight-turret-intro, -action, -won and -lost.
    /// Seconds counts only for the action showcase.
    /// </summary>
    private static readonly (string Name, string Template, LocationType Place, float Seconds)[] Fights =
    [
        ("scavenge", "ScavengeTemplate", LocationType.LOC_Mountains, 11),
        ("travel", "TravelTemplate", LocationType.LOC_City, 9),
        ("turret", "TurretTemplate", LocationType.LOC_Desert, 7),
        ("defend", "DefendTemplate", LocationType.LOC_Ruins, 9),
        ("shootout", "HardShootoutTemplate", LocationType.LOC_Desert, 3.2f),
        ("graveyard", "GraveyardTemplate", LocationType.LOC_Mountains, 6),
    ];

    public IEnumerable<Showcase> Showcases()
    {
        foreach (var (name, template, place, seconds) in Fights)
        {
            // The with expression makes a copy, so the change of place does not reach the template
            // in the tables. Each pass of the loop has variables of its own, so a script run later
            // still gets its own fight's values.
            CombatTemplate Of(QuobbleGame game) =>
                game.Stats.CombatTemplate.Named(template) with
                {
                    EnvironmentType = place,
                };
            yield return new($"fight-{name}-intro", game => FightStaging.Open(game, Of(game)));
            yield return new($"fight-{name}-action", game => Shoot(game, Of(game), seconds));
            yield return new($"fight-{name}-won", game => Results(game, Of(game), won: true));
            yield return new($"fight-{name}-lost", game => Results(game, Of(game), won: false));
        }
        yield return new("fight-weapons", ChooseWeapon);
        yield return new("fight-paused", Paused);
        yield return new("fight-two-players", TwoPlayers);
        yield return new("fight-crowded", Crowded);
    }

    /// <summary>Ends on the flash of a shot at the nearest enemy.</summary>
    private static IEnumerator<Wait> Shoot(QuobbleGame game, CombatTemplate template, float seconds)
    {
        yield return Wait.For(FightStaging.Play(game, template, seconds));
        var player = game.World.Find<LevelManager>()!._Player;
        var ways = game
            .World.Running<CollidableObject>()
            .Where(thing => thing is IBulletTarget { IsEnemy: true })
            .Select(enemy => enemy.Node.XY - player.Node.XY);
        // The shortest way wins: of (3, 4) and (0, 2), with lengths 5 and 2, the second is taken
        // and gives (0, 1). With no enemy about, the fallback shoots to the right, where MinBy
        // would throw on an empty sequence.
        var aim = ways.DefaultIfEmpty(Vector2.UnitX).MinBy(way => way.Length()).Normalized();
        player.FireProjectile(aim);
        yield return Wait.Frame;
        player.ShowAim(aim);
    }

    private static IEnumerator<Wait> Results(QuobbleGame game, CombatTemplate template, bool won)
    {
        yield return Wait.For(FightStaging.Play(game, template, 0.1f));
        var level = game.World.Find<LevelManager>()!;
        // The finds go in before End, because End calls GameOver, and the results that follow
        // should have them to show. Won and lost fights get the same ones.
        level.AddItem(ItemType.Item_Food, Found.scavengedFood);
        level.AddItem(ItemType.Item_Scrap, Found.scavengedScrap);
        level.AddItem(ItemType.Item_Money, Found.scavengedMoney);
        level.AddItem(ItemType.Item_Medkit, Found.scavengedMedkits);
        yield return Wait.For(FightStaging.End(game, won));
    }

    private static IEnumerator<Wait> ChooseWeapon(QuobbleGame game)
    {
        // Open rather than Play, since Play picks the rifle itself and so leaves the start screen
        // that is needed here.
        yield return Wait.For(FightStaging.Open(game, game.Stats.CombatTemplate.ScavengeTemplate()));
        game.World.Find<StartScreen>()!.WeaponSelect();
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Paused(QuobbleGame game)
    {
        yield return Wait.For(FightStaging.Play(game, game.Stats.CombatTemplate.ScavengeTemplate(), 1));
        game.World.Find<Pause>()!.TryPause();
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> TwoPlayers(QuobbleGame game)
    {
        yield return Wait.For(FightStaging.Play(game, game.Stats.CombatTemplate.TurretTemplate(), 6));
        // Set only after Play, because the Open inside it puts the ammunition back to 60.
        game.Stats.ammo = 1;
        game.World.Find<LevelManager>()!._Player.FireProjectile(-Vector2.UnitX);
        game.World.Find<LevelManager>()!.Kind.Join();
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    /// <summary>As many zombies as a fight allows, all of them dripping, with the dog among them.</summary>
    private static IEnumerator<Wait> Crowded(QuobbleGame game)
    {
        var template = game.Stats.CombatTemplate.TravelTemplate() with
        {
            EnvironmentType = LocationType.LOC_Ruins,
            NumObstacles = 20,
            NumTotalZombies = 900,
            ScreenWidthMultiplier = 2.5f,
        };
        yield return Wait.For(FightStaging.Play(game, template, 1.5f));
        var level = game.World.Find<LevelManager>()!;
        // ToList takes a snapshot, so that adding components cannot disturb the enumeration of
        // what is running.
        foreach (var zombie in game.World.Running<Zombie>().ToList())
            zombie.Node.Add(new RadZombie(zombie));
        level.Kind.Join();
        // Play has already lowered its shield on returning, so god mode is switched on again for
        // the four seconds that follow.
        level.ToggleGodMode();
        yield return Wait.Seconds(4);
        level._Player2Corgi.Bark();
        yield return Wait.Frame;
    }
}
