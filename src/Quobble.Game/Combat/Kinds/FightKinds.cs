/*
 * Picks the fight's rules from the template's combat type. The LevelManager constructor calls it
 * once Template and the counts are set, but before it makes parts such as Enemies and Joining, so
 * a kind's constructor must not use those; SetUp is the place for that.
 */
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Rescue;
using Quobble.Game.Combat.Tutorial;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Which class runs each kind of fight.</summary>
internal static class FightKinds
{
    /// <summary>
    /// The first matching arm wins, so the tutorial arms with a condition must stay above the plain
    /// ones for the same type. Combat_Travel gives TravelLesson for the template method
    /// "TutorialTravelTemplate" and TravelFight for any other. A type without an arm gets
    /// MisplacedFight, whose SetUp ends the fight at once.
    /// </summary>
    public static FightKind For(LevelManager level) =>
        level.CombatType switch
        {
            CombatTypeOverride.Combat_BossDeer => new DeerFight(level),
            CombatTypeOverride.Combat_Chase => new ChaseFight(level),
            CombatTypeOverride.Combat_HitAndRun => new HitAndRunFight(level),
            CombatTypeOverride.Combat_BanditBus => new BanditBusFight(level),
            CombatTypeOverride.Combat_Scavenging => new ScavengeFight(level),
            CombatTypeOverride.Combat_Travel when level.Template.MethodName == "TutorialTravelTemplate" =>
                new TravelLesson(level),
            CombatTypeOverride.Combat_Defend when level.Template.MethodName == "TutorialDefendTemplate" =>
                new DefendLesson(level),
            CombatTypeOverride.Combat_BossBear => new AmbushFight(level, eBoss.Bear),
            CombatTypeOverride.Combat_BossDogs => new AmbushFight(level, eBoss.Dog),
            CombatTypeOverride.Combat_BossUFO => new AmbushFight(level, eBoss.UFO),
            CombatTypeOverride.Combat_BossBanditKing => new BanditKingFight(level),
            CombatTypeOverride.Combat_BossOcto => new OctoFight(level),
            CombatTypeOverride.Combat_Collect => new CollectFight(level),
            CombatTypeOverride.Combat_Travel => new TravelFight(level),
            CombatTypeOverride.Combat_Turret => new TurretFight(level),
            CombatTypeOverride.Combat_Defend => new DefendFight(level),
            CombatTypeOverride.Combat_Shootout => new ShootoutFight(level),
            CombatTypeOverride.Combat_Graveyard => new GraveyardFight(level),
            CombatTypeOverride.Combat_LastChance => new LastChanceFight(level),
            _ => new MisplacedFight(level),
        };
}
