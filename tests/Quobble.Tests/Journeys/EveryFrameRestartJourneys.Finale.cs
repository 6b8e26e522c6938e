using Quobble.Engine;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Core;
using Quobble.Headless;
using Quobble.Headless.Saves;

namespace Quobble.Tests.Journeys;

public sealed partial class EveryFrameRestartJourneys
{
    /// <summary>The fields of a run's text before its party's, and those of each of its five members.</summary>
    private const int FieldsBeforeTheParty = 3;

    private const int FieldsOfAMember = 6;

    private static readonly (string Name, Func<Journey, int, bool> Reached) FirstLifeLost = (
        "the first life lost",
        (game, _) => LivesLost(game) >= 1
    );

    private static readonly (string Name, Func<Journey, int, bool> Reached) SecondLifeLost = (
        "the second life lost",
        (game, _) => LivesLost(game) >= 2
    );

    /// <summary>
    /// A lost life writes the party as it then is and the bites that cost it, with the rest of the run as the finale
    /// was launched, since a restart fights for the rest again.
    /// </summary>
    private static readonly Dictionary<string, RestartWatch.Moment> FinaleWrites = new()
    {
        [FirstLifeLost.Name] = (earlier, now) => WithTheLivesLost(earlier["before"], now),
        [SecondLifeLost.Name] = (earlier, now) => WithTheLivesLost(earlier["before"], now),
    };

    private static readonly Dictionary<string, Case> FinaleCases = new()
    {
        ["the finale with a life lost"] = new(InTheFinale, LoseTwoLives, FirstLifeLost, SecondLifeLost)
        {
            PlayOn = (game, _) => LoseTwoLives(game),
        },
    };

    public static TheoryData<string> FinaleNames() => [.. FinaleCases.Keys];

    [Theory]
    [MemberData(nameof(FinaleNames))]
    public void ARestartAtAnyFrameOfTheFinaleFindsEachLostLifeAndNothingElseOfIt(string name) =>
        Check(name, FinaleCases[name], FinaleWrites, saved: FinaleWrites.Keys.ToHashSet());

    /// <summary>The finale, launched from the road and written as it was launched.</summary>
    private static Journey InTheFinale()
    {
        var game = Journey.At("road-dusk");
        var stats = game.Game.Stats;
        stats.LaunchCombat(stats.CombatTemplate.CollectTemplate());
        game.WaitUntil(() => game.World.Find<LevelManager>() is not null);
        return game;
    }

    /// <summary>
    /// A box before each life lost, and a little more of the fight after. A restart goes on from the finale's start
    /// with the lives already lost, and lays the boxes again: each box is picked up again, and only the lives still
    /// to lose are lost.
    /// </summary>
    private static void LoseTwoLives(Journey game)
    {
        var lost = LivesLost(game);
        StartFight(game);
        for (var life = 0; life < 2; life++)
        {
            game.WalkIntoAmmo();
            if (life >= lost)
                BittenWhereHeStands(game);
        }
        game.Step(30);
    }

    /// <summary>
    /// The fight resumed lays its obstacles by other chances than the one played, which may stand between the runner
    /// and a zombie ahead of him, so once he is away from the car the zombie comes up at his side.
    /// </summary>
    private static void BittenWhereHeStands(Journey game)
    {
        var (level, collect) = (game.Fight, game.World.Find<Collect>()!);
        var lives = collect.lives;
        // Out of the reach of the car's guns, which would shoot the zombie first.
        game.Walk(Vector2.UnitX, frames: 40);
        var zombie = level.SpawnZombie(ZombieTemplate.Ordinary, level.PlayerInst.Node.XY + new Vector2(10, 0));
        zombie.WalkSpeed = 0;
        game.WaitUntil(() => collect.lives != lives, seconds: 10, description: "the runner bitten");
        // Gone with its bite, so that the next runner meets it neither on his way nor from the car's guns.
        zombie.Node.Destroy();
    }

    private static int LivesLost(Journey game) =>
        game.Game.Stats.players.Count(member => member.condition == eCondition.PassedOut);

    /// <summary>The record as the finale was launched, with the party and the bites as they are now.</summary>
    private static SaveRecord WithTheLivesLost(SaveRecord launched, SaveRecord now)
    {
        var run = launched.Parts["run"].Split('~');
        var party = now.Parts["run"].Split('~')[FieldsBeforeTheParty..(FieldsBeforeTheParty + 5 * FieldsOfAMember)];
        party.CopyTo(run, FieldsBeforeTheParty);
        var bites = (int)EAchievementNames.ACH_ZombieChewToy;
        var counts = launched.Parts["achievements"].Split(',');
        counts[bites] = now.Parts["achievements"].Split(',')[bites];
        return launched.With("run", string.Join('~', run)).With("achievements", string.Join(',', counts));
    }
}
