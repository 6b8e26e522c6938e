namespace Quobble.Headless.Checks;

/// <summary>What came of one seed: a value, or else the account of its failure.</summary>
public sealed record SeedResult<T>(int Seed, T? Value, string? Failure)
    where T : class;
