using Quobble.Game.Core;

namespace Quobble.Game.Town.Economy;

/// <summary>An offer on the jobs board.</summary>
public sealed record Job(JobKind Kind, eResource payment, int amount, int difficulty)
{
    public string combat => Kind.Combat;
    public string title => Kind.Title;
    public string description => ByDifficulty(Kind.Descriptions);

    /// <summary>The name of its combat template.</summary>
    public string Fight => ByDifficulty(Kind.Fights);

    public string DifficultyName =>
        difficulty switch
        {
            1 => "Normal",
            2 => "Dangerous",
            3 => "Suicide",
            _ => "I AM ERROR",
        };

    // A damaged save may hold any difficulty; the job then plays as the nearest real one.
    private string ByDifficulty(IReadOnlyList<string> choices) => choices[Math.Clamp(difficulty, 1, choices.Count) - 1];
}
