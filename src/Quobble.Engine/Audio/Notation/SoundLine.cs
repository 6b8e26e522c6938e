/*
 * Cuts a sound file into lines of words and turns single words into checked values. Split makes
 * the lines; readers then pick words by place and pass them to Setting, Pair, Float or Int. A
 * failed check throws the exception that Error builds, so the message carries the file and line.
 */
using System.Globalization;
using Quobble.Engine.Assets;

namespace Quobble.Engine.Audio.Notation;

/// <summary>The words of one line of a sound file, and where it stands, for error messages.</summary>
internal sealed record SoundLine(string File, int Number, string[] Words)
{
    public string Head => Words[0];

    /// <summary>The lines that say something. A comment begins with a # at the start of a word.</summary>
    public static List<SoundLine> Split(string file, string text)
    {
        var lines = new List<SoundLine>();
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Empty entries are gone, so word[0] exists. For "gain=1 # loud" the index is 1 and
            // one word is kept; at 0 the whole line is dropped, so Head can rely on a first word.
            var comment = Array.FindIndex(words, word => word[0] == '#');
            if (words.Length > 0 && comment != 0)
                lines.Add(new SoundLine(file, number, comment < 0 ? words : words[..comment]));
        }
        return lines.Count > 0 ? lines : throw new ContentException(file, 1, "the file is empty");
    }

    public ContentException Error(string problem) => new(File, Number, problem);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("the line ends too soon");

    /// <summary>
    /// Exactly one = is allowed: "a=b=c" splits into three parts and is refused.
    /// </summary>
    public (string Key, string Value) Setting(string word) =>
        word.Split('=') is [var key, var value] ? (key, value) : throw Error($"'{word}' is not a key=value setting");

    public (string First, string Second) Pair(string value) =>
        value.Split('/') is [var first, var second]
            ? (first, second)
            : throw Error($"'{value}' is not a pair like 1/2");

    /// <summary>
    /// Both bounds are included, and NaN fails the comparisons, so it is refused too.
    /// </summary>
    public float Float(string word, float least, float most) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= least
        && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"'{word}' is not a number from {least} to {most}"));

    public int Int(string word, int least, int most) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && value >= least
        && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"'{word}' is not a whole number from {least} to {most}"));
}
