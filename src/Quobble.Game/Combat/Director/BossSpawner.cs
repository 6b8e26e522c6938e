/*
 * Runs a fight's boss from choice to arrival. The first Update settles which boss it is, and later
 * ones wait for the template's spawn time and then call Spawn. Spawn brings in the enemies, adapts
 * the level's timeout, spawn numbers or kill goal to them, and has BossRecord announce the boss.
 * For saucers it also keeps a count of those still flying, which SaucerFell lowers until the fight
 * is won.
 */
using Quobble.Game.Combat.Bosses;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Core;
using Quobble.Game.Travel;

namespace Quobble.Game.Combat.Director;

/// <summary>Decides once whether a boss comes and which, and brings it in when the fight's delay is over.</summary>
public sealed class BossSpawner(LevelManager level) : FightPart(level)
{
    private const float StraySaucersAbove = 0.99f;
    private const float ShareOfZombiesWithBear = 0.3f;
    private const int Dogs = 2;
    private const int Saucers = 3;
    private const int KillsToBeatSaucers = 4;

    private bool bHasDecidedBoss;
    private int saucersFlying;

    /// <summary>Once set, no boss comes by the timer any more.</summary>
    public bool bHasTriedToSpawnBoss { get; set; }

    public bool UFOCanSpawn() =>
        Stats.CurrentDestination.landmarkID == eLandmark.Area51 || Stats.LastLandmark == (int)eLandmark.Area51;

    /// <summary>The goal of kills may have been passed or be out of reach, so the last saucer also ends the fight.</summary>
    public void SaucerFell()
    {
        if (--saucersFlying == 0)
            Level.GameOver(bPlayerWon: true);
    }

    internal void Update()
    {
        if (!bHasDecidedBoss)
        {
            bHasDecidedBoss = true;
            // A boss fixed by the kind of fight takes precedence over the draw.
            Level.Bosses.bossToSpawn = Level.Kind.Boss == eBoss.None ? DrawBoss() : Level.Kind.Boss;
        }
        else if (!bHasTriedToSpawnBoss && GameTime > Level.LevelStartTime + Level.Template.BossSpawnTime)
        {
            Spawn(Level.Bosses.bossToSpawn);
        }
    }

    private eBoss DrawBoss()
    {
        var chance = Level.Template.BossSpawnProbability;
        // A chance of zero rules out the saucers too, even where they are expected.
        if (chance <= 0)
            return eBoss.None;
        // An expected saucer comes without a draw. A stray one needs the right landmark and a draw
        // above 0.99, about one fight in a hundred.
        if (IsExpectedAtArea51() || UFOCanSpawn() && Random.Value > StraySaucersAbove)
            return eBoss.UFO;
        // The chance is that of a boss coming: at 0.25, about three draws in four end here.
        if (Random.Value > chance)
            return eBoss.None;
        return Random.Range(0, 2) == 1 ? eBoss.Dog : eBoss.Bear;
    }

    /// <summary>
    /// Without a road the comparison is with null and gives false.
    /// </summary>
    private bool IsExpectedAtArea51() =>
        Stats.skinType == eSkin.TheSurvivor && GameManager.Road?.TouchingLandmark().landmarkID == eLandmark.Area51;

    private void Spawn(eBoss boss)
    {
        switch (boss)
        {
            case eBoss.Bear:
                SpawnBear();
                break;
            case eBoss.Dog:
                SpawnDogs();
                break;
            case eBoss.UFO:
                SpawnUFO();
                break;
            case eBoss.BanditKing:
                SpawnBanditKing();
                break;
            default:
                // Returning before the flag is set leaves the way open: with None the timer asks
                // again in each update, and a boss put into bossToSpawn later can still come.
                return;
        }
        bHasTriedToSpawnBoss = true;
        Level.Bosses.Announce(boss);
        AudioManager.PlaySoundEffect("boss/warning");
    }

    private void SpawnBear()
    {
        Level.Enemies.BringIn(new Bear(), Stats.halloween ? "monster" : "bear");
        Level.TimeoutTime = GameTime + Level.Template.BossSurvivalDuration;
        Level.ThingSpawnRate /= ShareOfZombiesWithBear;
        // The two changes go together: the rate value grows to about 3.3 times, and the number
        // left shrinks to 0.3, rounded down. With 25 left, 7 remain.
        Level.NumThingsLeftToSpawn = (int)(Level.NumThingsLeftToSpawn * ShareOfZombiesWithBear);
    }

    private void SpawnDogs()
    {
        for (var i = 0; i < Dogs; i++)
            Level.Enemies.BringIn(new ZombieDog { player = Level.PlayerInst }, "hound");
        Level.TimeoutTime = GameTime + Level.Template.BossSurvivalDuration;
    }

    private void SpawnUFO()
    {
        // The field itself is the loop counter and ends at 3, the number that SaucerFell counts
        // down from.
        for (saucersFlying = 0; saucersFlying < Saucers; saucersFlying++)
            Level.Enemies.BringIn(new UFOBoss(), "saucer");
        Level.Node.Add(new EngineSound(() => saucersFlying > 0, "boss/ufo-hover"));
        Level.Timeout = 0;
        // Four is more than the saucers brought in here, but the fall of the last one ends the
        // fight whatever this count stands at.
        Level.PlayerInst.EnemiesToKill = KillsToBeatSaucers;
    }

    private void SpawnBanditKing()
    {
        Level.Enemies.BringIn(new BanditKing(), "bandit-king");
        Level.Timeout = 0;
    }
}
