namespace Quobble.Headless.Saves;

/// <summary>How a save came through an attack: every item as the newest copy has it, or as the one before, or not.</summary>
public enum Survival
{
    Intact,
    RolledBack,
    Lost,
}

public sealed record AttackOutcome(SaveAttack Attack, Survival Survival, bool Told, string Detail)
{
    /// <summary>What the player was told, in the words of the log.</summary>
    public IReadOnlyList<string> Notices { get; init; } = [];

    /// <summary>Anything short of intact has to reach the player.</summary>
    public bool Silent => Survival != Survival.Intact && !Told;

    public string Verdict =>
        (Survival, Told) switch
        {
            (Survival.Intact, false) => "intact",
            (Survival.Intact, true) => "intact + told",
            (Survival.RolledBack, true) => "rolled back + told",
            (Survival.Lost, true) => "lost + told",
            (var survival, _) => $"{survival} SILENTLY".ToLowerInvariant(),
        };
}
