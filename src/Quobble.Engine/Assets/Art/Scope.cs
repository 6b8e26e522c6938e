namespace Quobble.Engine.Assets.Art;

/// <summary>What a block hands down to the lines inside it: named values, a place to draw from and a seed.</summary>
internal sealed class Scope(Scope? outer = null)
{
    private Dictionary<string, object>? values;

    /// <summary>From the coordinates that the lines use to the canvas's pixels.</summary>
    public Matrix3x2 Transform { get; set; } = outer?.Transform ?? Matrix3x2.Identity;

    public uint Seed { get; init; } = outer?.Seed ?? 0;

    /// <summary>Whether the last 'if' of this block held, for its 'else'.</summary>
    public bool Branched { get; set; } = true;

    public static string KeyName(char letter) => $"key {letter}";

    public void Set(string name, object value) => (values ??= [])[name] = value;

    public object? Find(string name) => values?.GetValueOrDefault(name) ?? outer?.Find(name);
}
