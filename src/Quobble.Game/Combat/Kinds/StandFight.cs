using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>A fight in which the players hold one spot, and win by killing all who come.</summary>
public abstract class StandFight(LevelManager level) : FightKind(level)
{
    private const float SpawnSeconds = 40;
    private const float SecondPlayerFactor = 1.5f;

    public override float ZombieSlowdown => 1.75f;

    protected abstract DefendPosition Layout { get; }
    protected virtual ControlMode Mode => ControlMode.Control_Turret;

    /// <summary>What the layout is built under, in the middle of the screen.</summary>
    protected Node Site { get; private set; } = null!;

    public override void SetUp()
    {
        Site = Level.Node.Child("Stand", HalfWidth);
        foreach (var stamp in Layout.Dressing)
            stamp.PutOn(Site);
        foreach (var stamp in Layout.Sandbags)
            Sandbag.Spawn(Site, stamp);
        Level.PlayerInst.controlMode = Mode;
        PlacePlayers(null);
        SendEnemies();
    }

    /// <summary>A ghost would stand still under the gaze of someone who cannot walk away.</summary>
    public override EnemyChances Adjust(EnemyChances chances) => chances with { ChanceOfBeingBoo = 0 };

    public override void Join()
    {
        if (Level.Joining.JoinAsSurvivor(Mode) is not { } survivor)
            return;
        PlacePlayers(survivor);
        SendMoreEnemies(survivor);
    }

    /// <summary>Player one moves over to make room for a second.</summary>
    protected virtual void PlacePlayers(PlayerTwo? second)
    {
        Level.PlayerInst.PlaceAt(Layout.PlayerPos - new Vector2(second is null ? 0 : Layout.PlayerPos2.X, 0));
        second?.PlaceAt(Layout.PlayerPos2);
    }

    protected virtual void SendEnemies()
    {
        Level.Enemies.Schedule(Level.NumZombies, SpawnSeconds);
        Level.PlayerInst.EnemiesToKill = Level.NumZombies;
    }

    protected virtual void SendMoreEnemies(PlayerTwo survivor) => Level.Joining.ChangeSpawnRate(SecondPlayerFactor);
}
