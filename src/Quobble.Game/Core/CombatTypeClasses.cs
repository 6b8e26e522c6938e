using static Quobble.Game.Core.CombatTypeOverride;

namespace Quobble.Game.Core;

/// <summary>Sorts the kinds of fight by the part that a second player has in them.</summary>
public static class CombatTypeClasses
{
    extension(CombatTypeOverride kind)
    {
        /// <summary>The second player is the dog.</summary>
        public bool CorgiLevel =>
            kind
                is Combat_Scavenging
                    or Combat_Collect
                    or Combat_BossBear
                    or Combat_BossDogs
                    or Combat_Travel
                    or Combat_Graveyard
                    or Combat_BossUFO
                    or Combat_BossBanditKing;

        /// <summary>The second player leans out of the moving car.</summary>
        public bool DrivingLevel => kind is Combat_BossDeer or Combat_Chase or Combat_HitAndRun or Combat_BanditBus;

        /// <summary>The second player is one of the party, who stands and shoots.</summary>
        public bool ShootoutLevel => kind is Combat_Turret or Combat_Defend or Combat_Shootout or Combat_BossOcto;
    }
}
