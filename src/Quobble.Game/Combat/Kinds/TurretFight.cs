/*
 * Puts the gunners on top of a car and makes a loss cost the car health as well. The base class
 * calls PlacePlayers in SetUp and again when a second player joins.
 */
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Stand on the car and keep zombies from all sides away from it.</summary>
public sealed class TurretFight(LevelManager level) : StandFight(level)
{
    /// <summary>Those on the roof are drawn just in front of the car.</summary>
    private const float OnTheRoof = -0.01f;

    private Turret? turret;

    public override IReadOnlyList<string> IntroPages => ["graveyardInstructions"];
    public override bool ShowsActivity => true;

    protected override TurretLayout Layout => Content.FightStands.Turret;

    public override void Win(FinishCombatScreen results) => results.WinDefendPosition();

    public override void Lose(FinishCombatScreen results)
    {
        // The car's health changes first because InjureLeader saves the stats.
        Stats.CarHealth += Level.DamageDone;
        InjureLeader();
        results.LoseDefendCar();
    }

    protected override void PlacePlayers(PlayerTwo? second)
    {
        // Made on the first call only, so a joining player does not bring a second car. Site must
        // already exist.
        turret ??= Turret.Spawn(Site, Layout);
        // A car type without an entry in the shift table gets no shift.
        Mount(Level.PlayerInst, Layout.PlayerPos + Layout.PlayerShift.GetValueOrDefault(Stats.carType));
        if (second is not null)
            Mount(second, Layout.PlayerPos2 + Layout.Player2Shift.GetValueOrDefault(Stats.carType));
    }

    /// <summary>
    /// Needs the turret, since the gunner's depth is taken from it.
    /// </summary>
    private void Mount(PlayerObject gunner, Vector2 at)
    {
        gunner.PlaceAt(at);
        gunner.Node.Z = turret!.Node.Z + OnTheRoof;
    }
}
