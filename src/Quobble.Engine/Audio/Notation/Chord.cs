namespace Quobble.Engine.Audio.Notation;

/// <summary>A chord symbol like <c>Am7</c> or <c>G/B</c>. Root and bass are pitch classes.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private const int Degrees = 7;

    public static Chord Parse(string word, SoundLine line)
    {
        var halves = word.Split('/', 2);
        if (
            Pitch.ReadClass(halves[0], out var quality) is not { } root
            || IntervalsOf(quality) is not { } intervals
            || Pitch.ReadClass(halves[^1], out var rest) is not { } bass
            || (halves.Length == 2 && rest != "")
        )
            throw line.Error($"'{word}' is not a chord");
        return new Chord(root, bass, intervals);
    }

    /// <summary>Every note of the chord, within the octave above the floor, so that changes move by small steps.</summary>
    public int[] Voicing(int floor) => Array.ConvertAll(Intervals, interval => Pitch.AtOrAbove(floor, Root + interval));

    /// <summary>0 is the bass note; 1, 3, 5 and 7 are the chord's own and 2 the tone above its root; 8 is 1 an octave up.</summary>
    public int Degree(int degree, int floor, SoundLine line)
    {
        if (degree == 0)
            return Pitch.AtOrAbove(floor, Bass);
        var interval = ((degree - 1) % Degrees + 1) switch
        {
            1 => 0,
            2 => 2,
            3 => Intervals[1],
            5 => Intervals[2],
            7 => Intervals.Length > 3 ? Intervals[3] : Pitch.Octave,
            _ => throw line.Error($"a chord has no degree {degree}"),
        };
        return Pitch.AtOrAbove(floor, Root) + interval + (degree - 1) / Degrees * Pitch.Octave;
    }

    private static int[]? IntervalsOf(string quality) =>
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7b5" => [0, 3, 6, 10],
            "dim" => [0, 3, 6],
            "dim7" => [0, 3, 6, 9],
            "aug" => [0, 4, 8],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => null,
        };
}
