using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Bikers draw level and shoot at the car. It is won when every one of them has been run off the road.</summary>
public sealed class ChaseFight(LevelManager level) : DrivingFight(level)
{
    private const float SpawnSeconds = 40;
    private const int SecondPlayerFactor = 2;

    public override IReadOnlyList<string> IntroPages => ["firstRoadBanditScreen", "secondRoadBanditScreen"];
    public override string Music => Tuning.BanditMusic;

    protected override RoadStretch Stretch => Roads.Chase;

    public override Vector2 Entrance(float size) => new(RightEnd + size, HeightBetween(-0.4f, 0.5f));

    public override void Win(FinishCombatScreen results) => results.WinChase();

    public override void Lose(FinishCombatScreen results) => results.LoseChase();

    protected override void Begin() => Schedule(Level.NumZombies, SpawnSeconds);

    protected override float SendHazards()
    {
        SpawnMotorcycle(Level.TwoPlayer() ? 2 : 1);
        return Level.ThingSpawnRate;
    }

    /// <summary>The goal grows by the bikers added, so that a late join cannot put it behind the kills made.</summary>
    protected override void OnRiderJoined()
    {
        var added = Level.NumThingsLeftToSpawn * (SecondPlayerFactor - 1);
        Level.NumThingsLeftToSpawn += added;
        Car.EnemiesToKill += added;
    }

    private void SpawnMotorcycle(int count)
    {
        for (var i = 0; i < count && TakeHazard(); i++)
            Level.Enemies.BringIn(new RoadBandit(Car), "biker");
    }
}
