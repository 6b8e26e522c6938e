using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Combat.Octopus;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;

namespace Quobble.Game.Combat.Bosses;

public sealed class BossShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            Moment("boss-bear", "BearTemplate", LocationType.LOC_Mountains, level => IsNear<Bear>(level)),
            Moment(
                "boss-dogs",
                "DogTemplate",
                LocationType.LOC_Ruins,
                level => Any<ZombieDog>(level, dog => dog.IsCrouching)
            ),
            Moment(
                "boss-saucers",
                "AlienTemplate",
                LocationType.LOC_Desert,
                level => Any<UFOBoss>(level, IsBeamingInView)
            ),
            Moment("boss-king-chase", "BanditKingTemplate", LocationType.LOC_Ruins, level => IsNear<BanditKing>(level)),
            Moment(
                "boss-king-mortar",
                "BanditKingTemplate",
                LocationType.LOC_Desert,
                level => Any<Mortar>(level, shell => shell.bExploded)
            ),
            Moment("boss-octopus-bridge", "OctoTemplate", default, level => Seconds(level) > 2.4f),
            Moment("boss-octopus-rising", "OctoTemplate", default, level => Seconds(level) > 4.6f),
            Moment("boss-octopus-driving", "OctoTemplate", default, IsLashingLate),
            new("boss-monster", Monster),
            new("boss-king-intro", game => FightStaging.Open(game, game.Stats.CombatTemplate.BanditKingTemplate())),
            new("boss-king-lost", game => Results(game, "BanditKingTemplate", won: false)),
            new("boss-octopus-intro", game => FightStaging.Open(game, game.Stats.CombatTemplate.OctoTemplate())),
            new("boss-octopus-shooting", game => Shooting(game, stunned: false)),
            new("boss-octopus-two-players", game => Shooting(game, stunned: true)),
            new("boss-octopus-won", game => Results(game, "OctoTemplate", won: true)),
            new("finale-intro", game => FightStaging.Open(game, game.Stats.CombatTemplate.CollectTemplate())),
            new("finale-cans", Cans),
            new("finale-sacrifice", AfterSacrifice),
            new("finale-won", game => Results(game, "CollectTemplate", won: true)),
        ];

    private static Showcase Moment(
        string name,
        string template,
        LocationType place,
        Func<LevelManager, bool> reached
    ) =>
        new(
            name,
            game => PlayUntil(game, game.Stats.CombatTemplate.Named(template) with { EnvironmentType = place }, reached)
        );

    private static IEnumerator<Wait> PlayUntil(
        QuobbleGame game,
        CombatTemplate template,
        Func<LevelManager, bool> reached
    )
    {
        game.Stats.CarHealth = RunRecord.FullCarHealth;
        yield return Wait.For(FightStaging.Play(game, template, 0.1f));
        var level = game.World.Find<LevelManager>()!;
        FightStaging.ToggleShield(level);
        yield return Wait.Until(() => reached(level));
        FightStaging.ToggleShield(level);
        level.Hud.bossText.Hidden = false;
    }

    private static float Seconds(LevelManager level) => level.Game.GameManager.GameTime - level.LevelStartTime;

    private static bool Any<T>(LevelManager level, Func<T, bool> fits)
        where T : Component => level.World.Running<T>().Any(fits);

    private static bool IsNear<T>(LevelManager level)
        where T : Component => Any<T>(level, boss => Vector2.Distance(boss.Node.XY, level.PlayerInst.Node.XY) < 270);

    private static bool IsBeamingInView(UFOBoss saucer) =>
        saucer.bFiring && Screen.Bounds.Grown(-200).Contains(saucer.Node.XY);

    private static bool IsLashingLate(LevelManager level) =>
        Any<SafeHavenRotate>(level, haven => haven.Angle > 40)
        && Any<TentacleRoad>(level, tentacle => tentacle.state == TentacleRoad.eState.attacked);

    private static IEnumerator<Wait> Monster(QuobbleGame game)
    {
        game.Stats.halloween = true;
        return PlayUntil(game, game.Stats.CombatTemplate.BearTemplate(), IsNear<Bear>);
    }

    private static IEnumerator<Wait> Results(QuobbleGame game, string template, bool won)
    {
        new FakeStart().Begin(game);
        yield return Wait.For(FightStaging.Play(game, game.Stats.CombatTemplate.Named(template), 0.1f));
        yield return Wait.For(FightStaging.End(game, won));
    }

    private static IEnumerator<Wait> Shooting(QuobbleGame game, bool stunned)
    {
        var template = game.Stats.CombatTemplate.OctoTemplate();
        yield return Wait.For(PlayUntil(game, template, level => level.Bosses.HasSpawned(eBoss.Octo)));
        var octo = game.World.Find<OctoManager>()!;
        if (stunned)
            game.World.Find<LevelManager>()!.Kind.Join();
        octo.ChangeState(OctoManager.eState.SlowDown);
        yield return Wait.Seconds(13);
        foreach (var tentacle in octo.BlockTents)
        {
            while (stunned && tentacle.IsRunning)
                tentacle.Hit();
        }
        if (!stunned)
            octo.BlockTents[1].Hit();
        yield return Wait.Seconds(0.2f);
    }

    private static IEnumerator<Wait> Cans(QuobbleGame game)
    {
        yield return Wait.For(FightStaging.Play(game, game.Stats.CombatTemplate.CollectTemplate(), 17));
        var level = game.World.Find<LevelManager>()!;
        level.GameOver(bPlayerWon: false);
        level.PlayerInst.ItemsToCollect -= 3;
        level.PlayerInst.PickupFuel();
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> AfterSacrifice(QuobbleGame game)
    {
        var manager = game.GameManager;
        (manager.bSacrifice, manager.bDidSacrifice, manager.gasCansLeft) = (true, true, 2);
        yield return Wait.For(FightStaging.Open(game, game.Stats.CombatTemplate.CollectTemplate()));
        var collect = game.World.Find<Collect>()!;
        foreach (var companion in game.Stats.players.Skip(1))
        {
            companion.condition = eCondition.PassedOut;
            collect.LoseLife();
        }
        collect.UpdateDisplay();
        var runner = game.World.Find<LevelManager>()!._Player;
        runner.SetSkin();
        runner.PlaceAt(collect.playerPos with { X = -LevelManager.HalfWidth + runner.BasicBoundingSize });
        runner.godMode = true;
        yield return Wait.Seconds(24);
    }
}
