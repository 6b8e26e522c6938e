using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Screens;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Gather what turns up and stay alive until the time is over.</summary>
public class ScavengeFight(LevelManager level) : FightKind(level)
{
    public override IReadOnlyList<string> IntroPages => ["scavengeInstructions"];
    public override bool ShowsActivity => true;
    public override bool HasThieves => Boss == eBoss.None;

    /// <summary>Who the results say did the damage.</summary>
    protected virtual string Attacker => "a zombie";

    public override void SetUp()
    {
        Level.Enemies.Schedule(Level.Enemies.GetZombieTimeChange(Level.NumZombies), Level.Timeout);
        Level.NumPickups = Level.NumPickupsLeftToSpawn = Level.Pickups.GetPickupDiffChange(Level.NumPickups);

        // One more than there will be, so that only time ends the fight.
        Level.PlayerInst.ItemsToCollect = Level.NumPickups + 1;
        Level.Obstacles.SpawnObstacles();
    }

    public override void Win(FinishCombatScreen results) => results.WinScavenge(Level.scavenged);

    public override void Lose(FinishCombatScreen results)
    {
        InjureLeader();
        results.LoseScavenge(Level.scavenged, Attacker);
    }
}
