/*
 * Streams zombies at the car and counts those run over, then pays for the count whichever way the
 * fight ends. Each zombie carries HitAndRunKill as its callback, which raises kills and the number
 * on the display.
 */
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>A job paid by the head: run over as many zombies as time allows. It cannot be lost.</summary>
public sealed class HitAndRunFight(LevelManager level) : DrivingFight(level)
{
    private const float SpawnSeconds = 10;
    private const int Endless = 999;
    private const float Unevenness = 0.2f;

    public override IReadOnlyList<string> IntroPages => ["HitAndRunInstructions"];

    public int kills { get; private set; }

    protected override RoadStretch Stretch => Roads.HitAndRun;

    public override Vector2 Entrance(float size) => new(-HalfWidth - 3 * size, HeightBetween(-0.4f, 0.5f));

    public void HitAndRunKill() => Level.Hud.Activity = $"Kills: {++kills}";

    /// <summary>
    /// The kills are settled before the results are shown, and Lose comes through here too.
    /// </summary>
    public override void Win(FinishCombatScreen results)
    {
        Stats.Market.SettleHitAndRun(kills);
        results.WinHitAndRun();
    }

    public override void Lose(FinishCombatScreen results) => Win(results);

    protected override void Begin()
    {
        Schedule(Endless, SpawnSeconds);
        Level.Hud.ShowsCarHealth = false;
        Level.InfoBar.Child("Timer").Add(new HitAndRun(Level));
    }

    protected override float SendHazards()
    {
        if (TakeHazard())
            SpawnRoadZombie();
        // With 19 zombies in the template, Schedule sets 10 / 20 = 0.5 seconds, which this varies
        // between 0.4 and 0.6. The timer goes on even when TakeHazard finds none left.
        return Level.ThingSpawnRate * Random.Range(1 - Unevenness, 1 + Unevenness);
    }

    private void SpawnRoadZombie() =>
        Level.Enemies.BringIn(new RoadZombie { Killed = HitAndRunKill }, RoadZombie.FigureName);
}
