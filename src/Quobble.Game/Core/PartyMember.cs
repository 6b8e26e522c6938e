namespace Quobble.Game.Core;

/// <summary>One of the five survivors. Whatever returns a text returns what the player should be told, if anything.</summary>
public sealed class PartyMember(Stats stats)
{
    public const int FullHealth = 100;
    public const int MaxRadiation = 100;

    /// <summary>Any more than this is radiation sickness.</summary>
    public const int SafeRadiation = 32;

    /// <summary>Exactly this much damage kills outright, where any other amount only knocks a companion out.</summary>
    public const int FatalBlow = -100;

    private const int RevivedHealth = 20;

    public string playerName = "";
    public int health = FullHealth;
    public int radiation;
    public eCondition condition;
    public string sickness = "";
    public int sicknessTerm;
    public bool infected;

    /// <summary>Just knocked out, and so spared the next death roll.</summary>
    public bool incapThisTurn;

    public bool IsLeader => this == stats.Leader;
    public bool IsDead => condition == eCondition.Dead;
    public bool IsConscious => condition is eCondition.Healthy or eCondition.Sick;

    /// <summary>Things do not happen to Stonejaw; Stonejaw happens to them.</summary>
    public bool IsStonejaw => playerName.Equals("stonejaw", StringComparison.OrdinalIgnoreCase);

    private bool SitsInFront => IsLeader || this == stats.players[1];

    public string GetConditionString() => Enum.GetName(condition) ?? "";

    public string? ChangeHealth(int amount)
    {
        if (amount < 0 && SitsInFront && stats.IsFitted(CarParts.AirFreshener))
            amount++;
        if (!IsDead)
            health = Math.Clamp(health + amount, 0, FullHealth);

        if (amount == FatalBlow)
            Kill();
        else if (health == 0 && IsConscious)
            return Collapse();
        else if (health > 0 && condition == eCondition.PassedOut)
            WakeUp();
        return null;
    }

    public void Kill()
    {
        var wasDead = IsDead;
        condition = eCondition.Dead;
        health = 0;
        if (!stats.Endless || wasDead)
            return;

        // The run ends with its leader, so everybody else counts as lost at the same mile.
        var deaths = 1 + (IsLeader ? stats.RemainingPartyMembers() : 0);
        for (var i = 0; i < deaths; i++)
            stats.SetEndlessDeath();
    }

    public string? ChangeRadiation(int amount)
    {
        if (IsDead)
            return null;
        var wasSick = radiation > SafeRadiation;
        radiation = Math.Clamp(radiation + amount, 0, MaxRadiation);
        if (wasSick == radiation > SafeRadiation)
            return null;
        return playerName + (wasSick ? " no longer has radiation sickness." : " is getting radiation sickness.");
    }

    /// <summary>A sickness ends in the hour after its term has run out.</summary>
    public string? TickSickness()
    {
        if (condition != eCondition.Sick || sicknessTerm-- != 0)
            return null;
        var message = $"{playerName} no longer has {sickness}.";
        Recover();
        return message;
    }

    /// <summary>The hourly roll of somebody lying unconscious; the chance is a percentage.</summary>
    public string? ChanceToDie(int chance)
    {
        if (incapThisTurn)
        {
            incapThisTurn = false;
            return null;
        }
        if (stats.Random.Range(0, 100) >= chance)
            return null;
        Kill();
        return infected ? BiteSomebody() : Obituary();
    }

    /// <summary>There is no cure: false changes nothing.</summary>
    public void Infect(bool infect) => infected |= infect;

    public void Revive()
    {
        health = RevivedHealth;
        radiation = 0;
        sicknessTerm = 0;
        Recover();
    }

    private string Collapse()
    {
        sicknessTerm = 0;
        condition = eCondition.PassedOut;
        incapThisTurn = true;
        if (!IsLeader)
            return playerName + " has become incapacitated.";
        Kill();
        return infected ? playerName + " turned." : Obituary();
    }

    private void WakeUp()
    {
        Recover();
        // Written by whatever woke them, the heal, the medkit or the hour, with the health it gave.
        stats.SkullInfo.Increment(eSkull.Heal_Incapped, false);
        stats.SkullInfo.Save(flush: false);
    }

    private void Recover()
    {
        condition = eCondition.Healthy;
        sickness = "";
    }

    private string BiteSomebody()
    {
        var bitten = stats.RandomPartyMember(this) ?? stats.Leader;
        bitten.Infect(true);
        return $"{playerName} turned and bit {(bitten.IsLeader ? "you" : bitten.playerName)} before you put them down.";
    }

    private string Obituary()
    {
        if (sickness == "")
            return playerName + " has died.";
        if (sickness == "dysentery")
            stats.Flow.IncrementAchievement(EAchievementNames.ACH_Fenwicket);
        return IsStonejaw ? $"{sickness} has died of {playerName}" : $"{playerName} has died of {sickness}";
    }
}
