/*
 * Turns a function name and its already evaluated values into a number, one of those values, or a
 * Paint. Evaluate handles arithmetic, choice and chance, and passes every other name to Pattern,
 * which builds a paint through Patterns or reports an unknown function. The helpers at the end
 * convert values by position, and chance and seeds come from the call.
 */
namespace Quobble.Engine.Assets.Art;

/// <summary>A name with values in brackets after it: arithmetic, chance, or a pattern.</summary>
internal sealed class FunctionCall(Call call, string name, List<object> values)
{
    /// <summary>
    /// Because the values arrive evaluated, 'if' only selects between two finished results. 'round'
    /// sends halves upwards, so -2.5 gives -2, and angles are in degrees. 'pick' counts from 0 and
    /// wraps: with three choices, 4 gives the second and -1 the third. With no choices the period
    /// is held at 1, so that Value reports the error.
    /// </summary>
    public object Evaluate() =>
        name switch
        {
            "min" => values.Min(call.AsNumber),
            "max" => values.Max(call.AsNumber),
            "abs" => MathF.Abs(Number(0)),
            "floor" => MathF.Floor(Number(0)),
            "round" => MathF.Floor(Number(0) + 0.5f),
            "sin" => float.SinPi(Number(0) / 180),
            "cos" => float.CosPi(Number(0) / 180),
            "if" => Value(Number(0) != 0 ? 1 : 2),
            "pick" => Value(1 + Noise.Wrap((int)MathF.Floor(Number(0)), Math.Max(1, values.Count - 1))),
            "any" => values[(int)(call.Random() * values.Count)],
            "rand" => Between(Number(0), Number(1)),
            "chance" => call.Random() < Share(0) ? 1f : 0f,
            _ => Pattern(),
        };

    /// <summary>
    /// Second sizes often fall back to the first, so one number makes square checks or blotches.
    /// Blotches take the canvas width as the distance at which they repeat. A tile hands on the
    /// painter's depth, so nesting is still counted inside the sprite.
    /// </summary>
    private Paint Pattern() =>
        name switch
        {
            "down" => Patterns.Gradient(Stops(), Patterns.Down),
            "across" => Patterns.Gradient(Stops(), Patterns.Across),
            "radial" => Patterns.Gradient(Stops(), Patterns.Outwards),
            "grain" => Patterns.Grain(Paint(0), Share(1), call.NextSeed()),
            "blotches" => Patterns.Blotches(
                Paint(0),
                Share(1),
                new(Size(2, 24), Size(3, Size(2, 24))),
                call.Painter.Canvas.Width,
                call.NextSeed()
            ),
            "bricks" => Courses(Size(2, 8), Size(3, 4), upright: false),
            "planks" => Courses(Size(3, 48), Size(2, 4), upright: false),
            "boards" => Courses(Size(3, 200), Size(2, 4), upright: true),
            "windows" => Patterns.Windows(
                Paint(0),
                Paint(1),
                Share(2),
                Size(3, 2),
                Size(4, 2),
                Size(5, 3),
                call.NextSeed()
            ),
            "checks" => Patterns.Checks(Paint(0), Paint(1), Size(2, 4), Size(3, Size(2, 4))),
            "hstripes" => Stripes(0, 1),
            "vstripes" => Stripes(1, 0),
            "diagonals" => Stripes(1, 1),
            "tile" => Patterns.Tile(call.Sprite(call.AsText(Value(0))).Painted(0, call.Painter.Depth)),
            _ => throw call.Line.Error($"unknown function '{name}'"),
        };

    /// <summary>Whole bounds give a whole number; both ends can come up.</summary>
    private float Between(float low, float high) =>
        float.IsInteger(low) && float.IsInteger(high)
            ? low + MathF.Floor(call.Random() * (high - low + 1))
            : float.Lerp(low, high, call.Random());

    private Paint Courses(int length, int thickness, bool upright)
    {
        // A pattern has no single colour to tone, so it serves as its own odd paint unless a fifth
        // value gives another.
        var odd = Paint(0).Colour is null ? Paint(0) : call.Toned(Paint(0), 1);
        odd = values.Count > 4 ? Paint(4) : odd;
        return Patterns.Bricks(Paint(0), odd, Paint(1), length, thickness, upright, call.NextSeed());
    }

    private Paint Stripes(int stepX, int stepY) =>
        Patterns.Stripes(Paint(0), Paint(1), Size(2, 1), Size(3, Size(2, 1)), stepX, stepY);

    /// <summary>
    /// Paints without a position are spread evenly by index: three fall at 0, 0.5 and 1. Requiring
    /// two also keeps the division from being by zero.
    /// </summary>
    private (Paint, float)[] Stops() =>
        values.Count < 2
            ? throw call.Line.Error($"'{name}' needs at least two paints")
            : [.. values.Select((value, i) => value as (Paint, float)? ?? (Paint(i), i / (values.Count - 1f)))];

    /// <summary>
    /// Number, Share and Paint all read through here, so a missing value becomes an error on the
    /// line.
    /// </summary>
    private object Value(int index) =>
        index < values.Count ? values[index] : throw call.Line.Error($"'{name}' needs more values");

    private float Number(int index) => call.AsNumber(Value(index));

    private float Share(int index) => Number(index) / 100;

    /// <summary>
    /// Fractions are cut off and the result is at least 1, since the patterns divide by these
    /// sizes.
    /// </summary>
    private int Size(int index, int fallback) => index < values.Count ? Math.Max(1, (int)Number(index)) : fallback;

    private Paint Paint(int index) => call.AsPaint(Value(index));
}
