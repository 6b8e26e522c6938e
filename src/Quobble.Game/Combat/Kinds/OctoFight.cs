using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Octopus;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>The campaign's last fight above Easy. A second player takes over the shooting from the leader.</summary>
public sealed class OctoFight(LevelManager level) : FightKind(level)
{
    private static readonly Vector2 Seat = new(0, 15.5f);

    public override IReadOnlyList<string> IntroPages => ["OctoInstructions"];
    public override bool IsDriving => true;
    public override string Ground => Content.Octopus.Ground;
    public override IEnumerable<string> BackdropScenery => [];
    public override bool ShootsWithoutAmmo => true;
    public override eBoss Boss => eBoss.Octo;

    public OctoManager octo { get; private set; } = null!;

    private PlayerTwo Rider => Level._Player2Shootout;

    public override void SetUp()
    {
        var table = Content.Octopus;
        var car = PlayerCar.Spawn(Level, table.PlayerPos, table.Steering);
        (car.WalkSpeed, car.Node.Mirrored, car.MoveControlEnabled) = (PlayerCar.FightSpeed, true, false);
        Level.PlayerInst = car;
        Level.Timeout = 0;
        Level.Hud.ShowsCarHealth = false;
        octo = Level.Node.Child("Octopus").Add(new OctoManager(Level, table, car));
    }

    public override void Join()
    {
        if (Level.Joining.JoinAsSurvivor(ControlMode.Control_Turret) is not { } rider)
            return;
        CarRider.Mount(rider, octo.Car, Seat);

        // The car is mirrored, and its rider must not aim in mirror image.
        var upright = octo.Car.Node.Child("Seat");
        upright.Mirrored = true;
        rider.Node.SetParent(upright);
    }

    /// <summary>The rider keeps down until the car has stopped.</summary>
    public override void Update()
    {
        if (!Rider.IsRunning || octo.state == OctoManager.eState.Shooting)
            return;
        Rider.Hold(true);
        Rider.sprite.Play("Crouch");
    }

    /// <summary>Nobody else can shoot in that round, so the rider's death is the end.</summary>
    public override bool SettleDeath(PlayerObject player)
    {
        if (player != Rider)
            return false;
        Level.GameOver(bPlayerWon: false);
        return true;
    }

    public override void Win(FinishCombatScreen results) => results.WinOcto();

    public override void Lose(FinishCombatScreen results) =>
        Level.Outcome.LaunchFollowUp(Stats.CombatTemplate.LastChanceTemplate());
}
