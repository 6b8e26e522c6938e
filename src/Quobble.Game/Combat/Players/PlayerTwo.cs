using Quobble.Game.Core;

namespace Quobble.Game.Combat.Players;

/// <summary>A party member whom a second player controls from one spot. Their death alone never ends the fight.</summary>
public sealed class PlayerTwo : Player
{
    /// <summary>Nobody in particular while riding in the car.</summary>
    public PartyMember? partyMember { get; set; }

    protected override int Slot => 1;
    protected override bool IsListening => true;

    public override void KillPlayer() => KillPlayer(bZombieAttack: false);

    public override void KillPlayer(bool bZombieAttack)
    {
        // The injury comes first, so that it is saved with the others when this death loses the fight.
        if (controlMode == ControlMode.Control_Shootout)
            partyMember?.ChangeHealth(Level.DamageDone);
        AudioManager.PlaySoundEffect("fight/hurt");
        Level.CheckTwoPlayerShootoutGameOver(this);
        bDead = true;
        Node.Active = false;
    }

    public override void EnemyKilled() => Level.PlayerInst.EnemyKilled();

    public override void SetSkin() => Wear(Figure.Art[0]);

    public override bool CanShoot() => Level.CanShoot2;

    public override void Fired() => Level.FiredP2();
}
