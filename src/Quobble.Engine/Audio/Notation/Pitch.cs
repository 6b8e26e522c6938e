namespace Quobble.Engine.Audio.Notation;

/// <summary>Note names and key numbers. Middle C is <c>c4</c>, key 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    public static float Hertz(float key) => ConcertHertz * MathF.Pow(2, (key - ConcertKey) / Octave);

    /// <summary>The key of a name like <c>a4</c>, <c>f#3</c> or <c>bb2</c>.</summary>
    public static int Key(string word, SoundLine line) =>
        ReadClass(word, out var rest) is { } pitchClass && rest is [>= '0' and <= '9']
            ? pitchClass + (rest[0] - '0' + 1) * Octave
            : throw line.Error($"'{word}' is not a note");

    /// <summary>The semitones above C of the letter and accidental that a word begins with.</summary>
    public static int? ReadClass(string word, out string rest)
    {
        var natural = word.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(word[0])) : -1;
        var accidental =
            word is [_, '#', ..] ? 1
            : word is [_, 'b', ..] ? -1
            : 0;
        rest = natural < 0 ? word : word[(1 + Math.Abs(accidental))..];
        return natural < 0 ? null : natural + accidental;
    }

    /// <summary>The lowest key of a pitch class that is not below a floor.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
