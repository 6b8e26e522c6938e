/*
 * Sends deer across the road in waves until the level's Timeout wins the fight; no kill goal is
 * set here. Begin creates the boss and starts the timer, then the driving base calls SendHazards
 * whenever the timer runs out and waits for as long as it returns. The counters and timers they
 * share live on Level.
 */
using Quobble.Game.Audio;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Keep out of the way of a stampede of dead deer until the time is over.</summary>
public sealed class DeerFight(LevelManager level) : DrivingFight(level)
{
    private const float FirstWaveAfter = 5;
    private const int LargestWave = 4;
    private const float SecondPlayerFactor = 1.5f;

    public override IReadOnlyList<string> IntroPages => ["deerInstructions"];

    public DeerBoss bossDeer { get; private set; } = null!;

    protected override RoadStretch Stretch => Roads.Deer;

    public override Vector2 Entrance(float size) => new(RightEnd + size, HeightBetween(-1, 1));

    public override void Win(FinishCombatScreen results) => results.WinDeer();

    /// <summary>
    /// Every player in Stats.players pays, not just the leader as with InjureLeader. DamageDone is
    /// below 0, and saving after the loop covers them all.
    /// </summary>
    public override void Lose(FinishCombatScreen results)
    {
        foreach (var member in Stats.players)
            member.ChangeHealth(Level.DamageDone);
        Stats.Save(true, true);
        results.LoseDeer();
    }

    protected override void Begin()
    {
        bossDeer = Level.Node.Child("Herd").Add(new DeerBoss(Stretch.Pursuers));
        Level.NumThingsLeftToSpawn = Level.NumZombies;
        // A Timeout of 60 with 12 zombies gives a wave every 5 seconds.
        Level.ThingSpawnRate = Level.Timeout / Level.NumZombies;
        Level.NextThingSpawn = GameTime + FirstWaveAfter;
    }

    protected override float SendHazards()
    {
        // A second player raises the smallest wave from 1 to 2.
        SpawnDeer(Random.Range(Level.TwoPlayer() ? 2 : 1, LargestWave + 1));
        AudioManager.PlaySoundEffect("drive/hooves");
        Level.BossSpawns.bHasTriedToSpawnBoss = true;
        if (!Level.Bosses.HasSpawned(eBoss.Deer))
            Level.Bosses.Announce(eBoss.Deer);
        return Level.ThingSpawnRate;
    }

    protected override void OnRiderJoined() => Level.Joining.ChangeSpawnRate(SecondPlayerFactor);

    /// <summary>Deer do not use up the enemies that are left, so waves come for the whole fight.</summary>
    private void SpawnDeer(int count)
    {
        for (var i = 0; i < count && Level.NumThingsLeftToSpawn > 0; i++)
            Level.Enemies.BringIn(new ZombieDeer(), "deer");
    }
}
