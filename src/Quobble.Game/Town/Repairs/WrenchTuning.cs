namespace Quobble.Game.Town.Repairs;

/// <summary>The course of the wrench game, in units and seconds.</summary>
public sealed record WrenchTuning
{
    public float Start { get; init; }
    public float End { get; init; }

    /// <summary>Where each row's goal lies, top row first.</summary>
    public float[] Goals { get; init; } = [];
    public float SlowestSpeed { get; init; }
    public float FastestSpeed { get; init; }

    /// <summary>Added to the slowest speed, by the scrap spent.</summary>
    public Dictionary<int, float> SpeedBonus { get; init; } = [];
}
