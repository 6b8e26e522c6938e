/*
 * Gives a drawing command its view of one line: arguments and options are looked up by position or
 * name, worked out by Evaluate and checked by the As methods, which blame the line when the type
 * is wrong. Nothing is cached, so each access evaluates its word again. Random numbers come from a
 * seed that NextSeed moves on, so the order in which a command asks for numbers and inner scopes
 * decides the picture.
 */
using System.Globalization;

namespace Quobble.Engine.Assets.Art;

/// <summary>One carrying-out of a line: reads its words as values, and has its own run of random numbers.</summary>
internal sealed class Call
{
    private uint seed;

    public Call(Painter painter, ArtLine line, Scope scope)
    {
        (Painter, Line, Scope) = (painter, line, scope);
        // Set before the option is looked at, because working out 'seed=' may itself use this
        // call. The option then replaces the line's own seed, so two lines in one scope with equal
        // seed values get the same run.
        seed = Noise.Hash(scope.Seed, (int)line.Seed);
        if (Has("seed"))
            seed = Noise.Hash(scope.Seed, (int)Number("seed", 0));
    }

    public Painter Painter { get; }
    public ArtLine Line { get; }
    public Scope Scope { get; }
    public Canvas Canvas => Painter.Canvas;
    public int Count => Line.Arguments.Count;

    /// <summary>Shapes take their paint last.</summary>
    public Paint Paint => AsPaint(Evaluate(Line.Arguments[^1]));

    /// <summary>
    /// Does not check the index, so commands compare Count before they read an optional value.
    /// </summary>
    public float this[int index] => AsNumber(Evaluate(Line.Arguments[index]));

    public uint NextSeed() => seed = Noise.Hash(seed, 1);

    public float Random() => Noise.At(NextSeed(), 0);

    public bool Has(string option) => Line.Options.ContainsKey(option);

    /// <summary>
    /// 'flip=0' counts as off, just like leaving the option out.
    /// </summary>
    public bool Flag(string option) => Number(option, 0) != 0;

    public object? Option(string name) => Line.Options.TryGetValue(name, out var word) ? Evaluate(word) : null;

    public float Number(string option, float fallback) => Option(option) is { } value ? AsNumber(value) : fallback;

    public Vector2 Point(int index) => new(this[index], this[index + 1]);

    /// <summary>The pairs of numbers that come before the paint.</summary>
    public Vector2[] Points() =>
        Count % 2 == 1
            ? [.. Enumerable.Range(0, Count / 2).Select(pair => Point(pair * 2))]
            : throw Line.Error("expected pairs of x and y, then a paint");

    /// <summary>A name is taken as it is written, unless it is a variable that holds one or is worked out.</summary>
    public string Name(int index)
    {
        var word = Line.Arguments[index];
        // With i = 2, 'tree{i}' becomes 'tree2'. A variable holding a number does not count, so a
        // word that matches one is still taken as a name.
        var isValue = word[0] == '"' || word[^1] == ')' || Scope.Find(word) is string;
        return isValue ? AsText(Evaluate(word)) : Expression.Interpolate(this, word);
    }

    public SpriteSource Sprite(string name) => Painter.Sources.Sprite(Line.FullName(name), Line);

    /// <summary>
    /// Whole numbers skip the parser. They are cast to float because AsNumber unboxes float and
    /// would reject a boxed int.
    /// </summary>
    public object Evaluate(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? (float)number
            : new Expression(this, word).Evaluate();

    /// <summary>
    /// A variable hides a palette colour of the same name.
    /// </summary>
    public object Named(string name) =>
        Scope.Find(name)
        ?? (
            Painter.Palette.TryFind(name, out var colour)
                ? new Paint(colour)
                : throw Line.Error($"unknown colour or variable '{name}'")
        );

    /// <summary>
    /// A plain colour is toned once and stays plain, which lets Canvas fill whole rows with it; a
    /// pattern has to be toned pixel by pixel.
    /// </summary>
    public Paint Toned(Paint paint, int steps) =>
        paint.Colour is { } colour
            ? new(Painter.Palette.Tone(colour, steps))
            : new((x, y, box) => Painter.Palette.Tone(paint.At(x, y, box), steps));

    public float AsNumber(object value) => value as float? ?? throw Line.Error("expected a number");

    public Paint AsPaint(object value) => value as Paint ?? throw Line.Error("expected a colour or a pattern");

    public byte AsColour(object value) => AsPaint(value).Colour ?? throw Line.Error("expected a plain colour");

    public string AsText(object value) => value as string ?? throw Line.Error("expected a text in quotes");

    /// <summary>A scope for the line's body, with its origin at the given spot and any flip, scale and turn.</summary>
    public Scope Inner(Vector2 origin = default) =>
        new(Scope) { Seed = NextSeed(), Transform = Placement(origin) * Scope.Transform };

    /// <summary>
    /// Flips and scales first, then turns, then moves, so the turn is about the given spot. With
    /// 'flip scale=2' and origin (10, 0), the point (3, 1) goes to (-6, 2) and then to (4, 2).
    /// </summary>
    public Matrix3x2 Placement(Vector2 origin)
    {
        if (Line.Options.Count == 0)
            return Matrix3x2.CreateTranslation(origin);
        var scale = Number("scale", 1);
        return Matrix3x2.CreateScale(Flag("flip") ? -scale : scale, Flag("flipy") ? -scale : scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Number("turn", 0)))
            * Matrix3x2.CreateTranslation(origin);
    }
}
