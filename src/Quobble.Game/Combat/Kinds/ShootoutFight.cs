/*
 * Sets bandits against one or two players, with the kill goal taken from the bandits in the
 * Shootout object. The base SetUp places player one before it calls SendEnemies, which creates
 * that object; joining and deaths both rely on it.
 */
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Trade shots with bandits in cover. With two players it is only lost when both are down.</summary>
public sealed class ShootoutFight(LevelManager level) : StandFight(level)
{
    public override IReadOnlyList<string> IntroPages => ["shootoutInstructions"];
    public override string Music => Tuning.BanditMusic;
    public override int AimAssistRays => 7;
    public Shootout shootout { get; private set; } = null!;

    protected override ShootoutLayout Layout => Content.FightStands.Shootout;
    protected override ControlMode Mode => ControlMode.Control_Shootout;

    /// <summary>
    /// Alone, a death is left to the caller and loses the fight. With two players, the first to
    /// fall is hidden and the aim is adjusted to the other; when the second falls, the other is
    /// already dead and the fight is lost. Both cases return true, as the death is dealt with.
    /// </summary>
    public override bool SettleDeath(PlayerObject player)
    {
        if (!Level.TwoPlayer())
            return false;
        var other = player == Level._Player ? Level._Player2Shootout : Level._Player;
        if (other.bDead)
            Level.GameOver(bPlayerWon: false);
        player.bDead = true;
        player.Node.Active = false;
        shootout.AdjustAim(other);
        return true;
    }

    public override void Win(FinishCombatScreen results) => results.WinShootout();

    public override void Lose(FinishCombatScreen results)
    {
        InjureLeader();
        results.LoseShootout();
    }

    protected override void SendEnemies()
    {
        shootout = Site.Add(new Shootout(Layout));

        // Without a bandit there would be no way to win.
        shootout.Init(Math.Max(1, Random.Range(Level.NumZombies - 1, Level.NumZombies + 2)), Level.PlayerInst);
        Level.PlayerInst.EnemiesToKill = shootout.bandits.Count;
    }

    /// <summary>
    /// The division drops the remainder: 5 bandits call for 2 more, and 1 calls for none. The goal
    /// is then set again from the new count.
    /// </summary>
    protected override void SendMoreEnemies(PlayerTwo survivor)
    {
        shootout.AddBandits(shootout.bandits.Count / 2, survivor);
        Level.PlayerInst.EnemiesToKill = shootout.bandits.Count;
    }
}
