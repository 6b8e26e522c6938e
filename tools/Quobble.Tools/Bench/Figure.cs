namespace Quobble.Tools.Bench;

/// <summary>One measurement, with the bounds it is meant to keep, if any.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public double? AtMost { get; init; }
    public double? AtLeast { get; init; }

    public override string ToString()
    {
        var goal =
            AtMost is { } most ? $"at most {most:0.#}: {(Value <= most ? "met" : "MISSED")}"
            : AtLeast is { } least ? $"at least {least}: {(Value >= least ? "met" : "MISSED")}"
            : "";
        return $"{Name, -68}{Value, 10:0.###} {Unit, -8}{goal}".TrimEnd();
    }
}
