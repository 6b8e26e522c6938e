using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>The horde in the way, and how the party means to get through it.</summary>
public sealed class FordingState
{
    private readonly Stats stats;

    public FordingState(Stats stats)
    {
        this.stats = stats;
        CalculateHorde();
        hasMercs = stats.Random.Range(0, 2) == 1;
    }

    public eHordeSize hordeSize { get; set; }
    public eHordeDisposition hordeDisposition { get; set; }
    public eHordeApproach hordeApproach { get; set; }
    public bool hasMercs { get; set; }

    public string Description =>
        "You must cross a horde of zombies in order to continue on the road. The horde in front of you is currently "
        + $"{hordeSize.ToString().ToLowerInvariant()} in size, "
        + $"and appears to be {hordeDisposition.ToString().ToLowerInvariant()}.";

    /// <summary>A horde is largest around midnight and smallest around noon; its mood is anyone's guess.</summary>
    public void CalculateHorde()
    {
        hordeDisposition = stats.Random.Pick(Enum.GetValues<eHordeDisposition>());
        hordeSize = stats.time switch
        {
            >= 10 and <= 14 => eHordeSize.Small,
            >= 7 and <= 17 => eHordeSize.Moderate,
            >= 3 and <= 21 => eHordeSize.Large,
            _ => eHordeSize.Massive,
        };
    }

    /// <summary>Whether a part of the car makes that way across certain.</summary>
    public bool HasPartFor(eHordeApproach approach) =>
        approach switch
        {
            eHordeApproach.Sneak => stats.IsFitted(CarParts.NinjaMuffler),
            eHordeApproach.Fight => stats.IsFitted(CarParts.ChainsawWindows),
            _ => false,
        };
}
