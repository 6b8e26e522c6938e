namespace Quobble.Game.Town.Economy;

/// <summary>One sort of job, at all its difficulties.</summary>
public sealed record JobKind
{
    public string Combat { get; init; } = "";
    public string Title { get; init; } = "";

    /// <summary>Rounds that the client hands over beforehand.</summary>
    public int Ammo { get; init; }
    public bool PaysInRepairs { get; init; }

    /// <summary>Set for a job that is always equally hard.</summary>
    public int? Difficulty { get; init; }
    public string[] Fights { get; init; } = [];
    public string[] Descriptions { get; init; } = [];
}
