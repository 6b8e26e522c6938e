namespace Quobble.Game.Town.Repairs;

/// <summary>How near its goal a wrench came to rest.</summary>
/// <param name="Worth">Its share of a perfect hit.</param>
public sealed record WrenchHit(string Word, float Worth, bool KeepsRun)
{
    public static WrenchHit At(float distance) =>
        MathF.Abs(distance) switch
        {
            <= 5 => new("PERFECT", 1, KeepsRun: true),
            <= 10 => new("GREAT", 0.75f, KeepsRun: true),
            <= 15 => new("OKAY", 0.5f, KeepsRun: true),
            <= 20 => new("NEAR MISS", 0.25f, KeepsRun: false),
            _ => new("MISS", 0, KeepsRun: false),
        };
}
