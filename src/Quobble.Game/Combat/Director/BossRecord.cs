using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>Which bosses have come out in this fight, their blinking warning, and what beating them earns.</summary>
public sealed class BossRecord(LevelManager level) : FightPart(level)
{
    private const float BlinkTime = 1;
    private const int WinsForBigBoss = 4;

    /// <summary>In the order in which a win is credited.</summary>
    private static readonly eBoss[] All = [eBoss.Bear, eBoss.Dog, eBoss.Deer, eBoss.UFO, eBoss.BanditKing, eBoss.Octo];

    private readonly HashSet<eBoss> spawned = [];
    private float lastBlink;

    /// <summary>The boss that this fight is to have. Some kinds of fight settle it from the start.</summary>
    public eBoss bossToSpawn { get; set; } = level.Kind.Boss;

    /// <summary>No more zombies come once the dogs or the saucers are out.</summary>
    public bool HasntSpawnedSoloBoss() => !HasSpawned(eBoss.Dog) && !HasSpawned(eBoss.UFO);

    public bool HasSpawned(eBoss boss) => spawned.Contains(boss);

    /// <summary>The boss is out: its music starts, and its warning takes the place of the activity line.</summary>
    public void Announce(eBoss boss)
    {
        var arrival = Content.Bosses.Arrivals[boss];
        spawned.Add(boss);
        AudioManager.PlayMusicImmediate(arrival.Music);
        Level.Hud.Activity = "";
        Level.Hud.bossText.Text = arrival.Warning;
        Level.Hud.bossText.Hidden = false;
        lastBlink = GameTime;
    }

    public void CheckGiveBigBossAchievement()
    {
        if (All.Count(boss => WinFlag(boss)) >= WinsForBigBoss)
            Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_BigBoss);
    }

    internal void Update()
    {
        if (spawned.Count == 0 || GameTime <= lastBlink + BlinkTime)
            return;
        Level.Hud.bossText.Hidden ^= true;
        lastBlink = GameTime;
    }

    /// <summary>A fight credits one first win at most, but gives every unlock.</summary>
    internal void RecordWin()
    {
        if (Array.Find(All, boss => HasSpawned(boss) && !WinFlag(boss)) is not eBoss.None and var beaten)
        {
            WinFlag(beaten) = true;
            CheckGiveBigBossAchievement();
        }
        if (HasSpawned(eBoss.UFO))
            Stats.CarTypeInfo.UnlockCar(eCar.UFO);
        if (!HasSpawned(eBoss.BanditKing))
            return;
        Stats.UnlockSkin(eSkin.RoadWarrior);
        Stats.CarTypeInfo.UnlockCar(eCar.MadMax);
    }

    private ref bool WinFlag(eBoss boss)
    {
        switch (boss)
        {
            case eBoss.Bear:
                return ref Stats.BearBossWin;
            case eBoss.Dog:
                return ref Stats.DogBossWin;
            case eBoss.Deer:
                return ref Stats.DeerBossWin;
            case eBoss.UFO:
                return ref Stats.AlienBossWin;
            case eBoss.BanditKing:
                return ref Stats.BanditBossWin;
            default:
                return ref Stats.OctoBossWin;
        }
    }
}
