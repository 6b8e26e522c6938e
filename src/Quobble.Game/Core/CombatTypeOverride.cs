/*
 * Tells fights apart by kind, numbered from 0 by position: a CombatTemplate that sets no
 * CombatType is Combat_Scavenging, and inserting a member renumbers those after it.
 */
namespace Quobble.Game.Core;

/// <summary>The kinds of fight.</summary>
public enum CombatTypeOverride
{
    Combat_Scavenging,
    Combat_Collect,
    Combat_KillPartyMember,
    Combat_CloseEncounter,
    Combat_BossBear,
    Combat_BossDeer,
    Combat_BossDogs,
    Combat_Travel,
    Combat_Turret,
    Combat_Defend,
    Combat_Hostage,
    Combat_Shootout,
    Combat_Chase,
    Combat_HitAndRun,
    Combat_Heal,
    Combat_Graveyard,
    Combat_BanditBus,
    Combat_BossUFO,
    Combat_BossBanditKing,
    Combat_BossOcto,
    Combat_LastChance,
}
