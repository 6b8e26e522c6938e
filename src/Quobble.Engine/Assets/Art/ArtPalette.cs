/*
 * Gives each colour a byte that art pixels can hold: four built-in effects first, then the colours
 * of the palette file in their order there. The constructor's steps depend on each other: the
 * colours fill the names, the names give the numbers, and the tones file looks its colours up by
 * those numbers. Afterwards the tables are only read, to find colours by name or letter, shift
 * them by tones and pack them into pixels.
 */
using System.Globalization;
using Quobble.Engine.Graphics;

namespace Quobble.Engine.Assets.Art;

/// <summary>The named colours, as small numbers, and which colour is a tone darker or lighter than which.</summary>
internal sealed class ArtPalette
{
    /// <summary>Erases.</summary>
    public const byte Clear = 0;

    /// <summary>Darkens what lies below by a tone; over nothing it stays as a see-through shadow.</summary>
    public const byte Shade = 1;

    /// <summary>Lightens what lies below by a tone; over nothing it stays as a see-through glow.</summary>
    public const byte Shine = 2;

    /// <summary>Leaves the pixel alone.</summary>
    public const byte None = 3;

    /// <summary>The first colour of the palette file, which is the default for outlines.</summary>
    public const byte Ink = 4;

    private const string ColoursFile = "art/palette.gpl";
    private const string TonesFile = "art/tones.txt";
    private const float ShadeAlpha = 0.42f;
    private const float ShineAlpha = 0.25f;

    /// <summary>
    /// A name's position is its number, so these four must stay in the order of the constants
    /// above.
    /// </summary>
    private readonly List<string> names = ["clear", "shade", "shine", "none"];
    private readonly Dictionary<string, byte> numbers;
    private readonly Dictionary<char, byte> letters = new()
    {
        ['.'] = None,
        ['_'] = Shade,
        ['^'] = Shine,
    };
    /// <summary>
    /// Holds numbers 0 to 254, which leaves room for 251 colours from the file; one more would run
    /// past the end.
    /// </summary>
    private readonly uint[] packed = new uint[byte.MaxValue];
    /// <summary>
    /// Every colour starts as its own darker and lighter tone, so one that the tones file leaves
    /// out does not change.
    /// </summary>
    private readonly byte[] darker = [.. Enumerable.Range(0, byte.MaxValue).Select(number => (byte)number)];
    private readonly byte[] lighter = [.. Enumerable.Range(0, byte.MaxValue).Select(number => (byte)number)];

    public ArtPalette(ContentFolder content)
    {
        ReadColours(content.ReadText(ColoursFile));
        // Throws if the file repeats a name or uses one of the four built-in ones.
        numbers = names.Index().ToDictionary(entry => entry.Item, entry => (byte)entry.Index);
        ReadTones(content.ReadText(TonesFile).Split('\n'));
    }

    public IEnumerable<(string Name, uint Packed)> Colours =>
        names.Skip(Ink).Select(name => (name, packed[numbers[name]]));

    public static bool IsSolid(byte colour) => colour >= Ink;

    public bool TryFind(string name, out byte colour) => numbers.TryGetValue(name, out colour);

    public bool TryFind(char letter, out byte colour) => letters.TryGetValue(letter, out colour);

    public uint Packed(byte colour) => packed[colour];

    public PackedImage Pack(int width, ReadOnlySpan<byte> colours) => new(width, colours, packed);

    public byte Tone(byte colour, int steps)
    {
        // Follows the table one tone at a time: -2 takes the darker colour of the darker colour,
        // and 0 returns the colour itself.
        for (var i = 0; i < Math.Abs(steps); i++)
            colour = steps < 0 ? darker[colour] : lighter[colour];
        return colour;
    }

    private void ReadColours(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            // Skips whatever is not three numbers and a one-word name, such as headings; a name
            // with a space in it makes five words and is skipped too.
            if (Words(line) is not [[>= '0' and <= '9', ..] red, var green, var blue, var name])
                continue;
            var colour = Color.FromBytes(Channel(red), Channel(green), Channel(blue));
            // True only for the first colour, before its name is added, so the shadow is Ink made
            // see-through.
            if (names.Count == Ink)
                packed[Shade] = (colour with { A = ShadeAlpha }).Packed;
            packed[names.Count] = colour.Packed;
            names.Add(name);
        }
        packed[Shine] = (Color.White with { A = ShineAlpha }).Packed;

        static int Channel(string word) => int.Parse(word, CultureInfo.InvariantCulture);
    }

    private void ReadTones(string[] lines)
    {
        // Numbered before blank lines are dropped, so that an error names the true line.
        foreach (var (index, line) in lines.Index().Where(entry => !ArtReader.IsBlank(entry.Item)))
        {
            // "red r maroon pink" makes r stand for red, with maroon as its darker and pink as its
            // lighter tone. The name is looked up first because its number is the index for both
            // tones. A letter already taken, '.', '_' and '^' included, is an error.
            if (
                Words(line) is not [var name, [var letter], var dark, var light]
                || !TryFind(name, out var colour)
                || !TryFind(dark, out darker[colour])
                || !TryFind(light, out lighter[colour])
                || !letters.TryAdd(letter, colour)
            )
                throw new ContentException(TonesFile, index + 1, "expected a colour, its own letter and two colours");
        }
    }

    private static string[] Words(string line) => line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
