using Microsoft.Extensions.Logging;
using Quobble.Game.Combat.Players;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>Lets a second player in at the press of a button, as the dog or as one of the party.</summary>
public sealed class SecondPlayer(LevelManager level) : FightPart(level)
{
    private const float DogFactor = 1.2f;

    /// <summary>A fallen survivor still counts.</summary>
    public bool HasJoined => Level._Player2Corgi.Node.Active || Survivor.Node.Active || Survivor.bDead;

    private PlayerTwo Survivor => Level._Player2Shootout;

    public void JoinAsDog()
    {
        var dog = Level._Player2Corgi;
        if (dog.Node.Active)
            return;
        dog.Join(Level.PlayerInst.Node.XY);
        AudioManager.PlaySoundEffect("fight/join");
        ChangeSpawnRate(DogFactor);
        SetKillGoalToEnemiesLeft();
    }

    /// <summary>Brings in the first companion who can fight, for the caller to place. Null when nobody joins.</summary>
    public PlayerTwo? JoinAsSurvivor(ControlMode mode)
    {
        if (HasJoined || Stats.bTutorial)
            return null;
        if (Stats.FirstAvailablePartyMember() is not { } member)
        {
            Log.LogInformation("Could not find a healthy party member for p2");
            return null;
        }
        Survivor.partyMember = Level.CombatType.ShootoutLevel ? member : null;
        Survivor.controlMode = mode;
        Survivor.Node.Active = true;
        AudioManager.PlaySoundEffect("fight/join");
        return Survivor;
    }

    /// <summary>More enemies are to come, and faster. Returns how many were added.</summary>
    public int ChangeSpawnRate(float factor)
    {
        var before = Level.NumThingsLeftToSpawn;
        Level.ThingSpawnRate /= factor;
        Level.NumThingsLeftToSpawn = (int)(before * factor);
        return Level.NumThingsLeftToSpawn - before;
    }

    internal void Update()
    {
        if (Game.ControllerProfiles.GetAnyButtonDown(1))
            Level.Kind.Join();
    }

    /// <summary>Where time cannot win the fight, a goal that was set stays, and a new one lies ahead of the kills made.</summary>
    private void SetKillGoalToEnemiesLeft()
    {
        var (player, left) = (Level.PlayerInst, Level.NumThingsLeftToSpawn);
        if (Level.Timeout != 0)
            player.EnemiesToKill = left;
        else if (player.EnemiesToKill == 0 && left > 0)
            player.EnemiesToKill = left > player.EnemiesKilled ? left : player.EnemiesKilled + left;
    }
}
