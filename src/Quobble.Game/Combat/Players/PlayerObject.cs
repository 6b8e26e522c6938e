using Microsoft.Extensions.Logging;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Props;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Players;

/// <summary>Whatever a player controls. Player one's also keeps count of the fight's goals.</summary>
public abstract class PlayerObject : MovingCollidableObject
{
    public const int MostCans = 2;

    public ControlMode controlMode { get; set; }
    public int ItemsToCollect { get; set; }

    /// <summary>The fight is won at exactly this many kills; 0 means that kills do not win it.</summary>
    public int EnemiesToKill { get; set; }
    public int EnemiesKilled { get; private set; }
    public int carryingFuel { get; set; }

    /// <summary>For debugging: a zombie or a tentacle that touches the player is hurt instead.</summary>
    public bool godMode { get; set; }

    /// <summary>Out of cover, and so open to bandits' bullets.</summary>
    public bool bAiming { get; protected set; }

    /// <summary>Out, while the other player fights on.</summary>
    public bool bDead { get; set; }
    public bool bOnHold { get; set; }

    protected override int BodyLayer => FightLayers.Players;

    public virtual void KillPlayer()
    {
        if (!Level.CheckTwoPlayerShootoutGameOver(this))
            KillPlayer(bZombieAttack: false);
    }

    public virtual void KillPlayer(bool bZombieAttack)
    {
        AudioManager.PlaySoundEffect(bZombieAttack ? "zombie/bite" : "fight/hurt");
        // Counted first, since the death that loses the fight writes its end.
        if (bZombieAttack)
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_ZombieChewToy);
        Level.GameOver(bPlayerWon: false);
    }

    public virtual void EnemyKilled()
    {
        if (++EnemiesKilled == EnemiesToKill)
            Level.GameOver(bPlayerWon: true);
        Level.Kind.OnEnemyKilled();
    }

    public void PickupItem(Pickup item)
    {
        Log.LogDebug("Picked up item with type:{Type}", item.Type);
        item.UseItem();
        if (--ItemsToCollect == 0)
            Level.GameOver(bPlayerWon: true);
    }

    public bool CanCarry() => carryingFuel < MostCans;

    public void PickupFuel() => Level.SetFuelDisplay(++carryingFuel);

    public void DropOffFuel()
    {
        ItemsToCollect -= carryingFuel;
        carryingFuel = 0;
        Level.SetFuelDisplay(0);
        if (ItemsToCollect <= 0)
            Level.GameOver(bPlayerWon: true);
    }
}
