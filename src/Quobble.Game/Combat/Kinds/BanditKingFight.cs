/*
 * Sets the rules of the fight against the bandit king: a steady trickle of knifemen, capped by how
 * many are alive, and no pickups. SetUp fixes the numbers before the obstacles are spawned.
 * Winning leads on to the put-down fight with the king as its target, while losing ends on the
 * chase results.
 */
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>The bandit king among his knifemen. Beating him leaves him at the leader's mercy.</summary>
public sealed class BanditKingFight(LevelManager level) : FightKind(level)
{
    private const int Bandits = 999;
    private const float SecondsBetweenBandits = 4;
    private const int MostBanditsAlive = 5;

    public override IReadOnlyList<string> IntroPages => ["firstBanditKingScreen", "secondBanditKingScreen"];
    public override eBoss Boss => eBoss.BanditKing;

    /// <summary>
    /// With four alive a fifth may still come; at five this is null until the count drops.
    /// </summary>
    public override ZombieTemplate? OrdinaryEnemy =>
        Level.Enemies.zombieCount < MostBanditsAlive ? ZombieTemplate.KnifeBanditTemplate : null;

    public override void SetUp()
    {
        Level.ThingSpawnRate = SecondsBetweenBandits;
        // At one every four seconds, 999 knifemen would last more than an hour.
        Level.NumZombies = Level.NumThingsLeftToSpawn = Bandits;
        Level.NumPickups = 0;
        Level.Obstacles.SpawnObstacles();
    }

    public override void Win(FinishCombatScreen results)
    {
        // A name that is already set is kept; only an empty one gives way to the king's default.
        if (Stats.LostPartyMember == "")
            Stats.LostPartyMember = Content.Bosses.King.DefaultName;
        GameManager.TargetPlayer = KillPartyMember.BeatenKing(Stats);
        Level.Outcome.LaunchFollowUp(Stats.CombatTemplate.PutDownTemplate());
    }

    public override void Lose(FinishCombatScreen results)
    {
        Stats.Leader.ChangeHealth(Level.DamageDone);
        results.LoseChase();
    }
}
