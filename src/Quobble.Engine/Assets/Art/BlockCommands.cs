/*
 * Carries out the lines that steer other lines. Apart from Let, which sets variables, the commands
 * pass a body to Painter.Run with a scope made by call.Inner, which brings a new seed and origin.
 * Repeat and Scatter share RunAt; Inside, Behind and Clip share Masked, which narrows the canvas
 * mask while the body runs. Else reads the Branched value that If leaves in the same scope, so If
 * has to run first.
 */
namespace Quobble.Engine.Assets.Art;

/// <summary>The commands that decide whether, where and how often other lines are drawn.</summary>
internal static class BlockCommands
{
    public static void Let(Call call)
    {
        // Set on the line's own scope, not an inner one, so that the lines after it in the same
        // body can read the values.
        foreach (var (name, word) in call.Line.Options)
            call.Scope.Set(name, call.Evaluate(word));
    }

    public static void If(Call call)
    {
        call.Scope.Branched = call[0] != 0;
        if (call.Scope.Branched)
            Body(call);
    }

    public static void Else(Call call)
    {
        if (!call.Scope.Branched)
            Body(call);
    }

    public static void Body(Call call) => call.Painter.Run(call.Line.Body, call.Inner());

    public static void At(Call call) => call.Painter.Run(call.Line.Body, call.Inner(call.Point(0)));

    public static void Mirror(Call call)
    {
        var (plain, axis) = (call.Inner(), call[0]);
        // Maps x to 2 * axis - x before the outer transform applies: with the axis at 8, x = 3
        // lands on 13.
        var mirrored = new Scope(plain) { Transform = new Matrix3x2(-1, 0, 0, 1, 2 * axis, 0) * plain.Transform };
        call.Painter.Run(call.Line.Body, plain);
        call.Painter.Run(call.Line.Body, mirrored);
    }

    public static void Repeat(Call call)
    {
        var step = new Vector2(call.Count > 1 ? call[1] : 0, call.Count > 2 ? call[2] : 0);
        // 'repeat 3 4' runs the body at x = 0, 4 and 8 with i = 0, 1 and 2. A fraction in the
        // count is cut off, and a negative count draws nothing.
        RunAt(call, Enumerable.Range(0, Math.Max(0, (int)call[0])).Select(i => i * step));
    }

    /// <summary>Works from the top down, so that nearer things cover farther ones.</summary>
    public static void Scatter(Call call)
    {
        var (corner, size) = (call.Point(1), call.Point(3));
        var spots = new Vector2[Math.Max(0, (int)call[0])];
        for (var i = 0; i < spots.Length; i++)
            spots[i] = corner + new Vector2((int)(call.Random() * size.X), (int)(call.Random() * size.Y));
        // Sorting comes before numbering, so i = 0 is the topmost spot, not the first one picked.
        RunAt(call, spots.OrderBy(spot => spot.Y));
    }

    public static void Use(Call call)
    {
        var group = call.Painter.Sources.Block("group", call.Name(0), call.Line);
        // The values are gathered from the calling line, then bound through a Call on the group's
        // own line and the new scope, where f is already set.
        var values = Parameters.Given(call, group);
        var scope = call.Inner(new(call.Count > 1 ? call[1] : 0, call.Count > 2 ? call[2] : 0));
        if (call.Option("frame") is { } frame)
            scope.Set("f", frame);
        Parameters.Bind(new(call.Painter, group, scope), values);
        call.Painter.Run(group.Body, scope);
    }

    public static void Inside(Call call)
    {
        var colours = call.Line.Arguments.Select(word => call.AsColour(call.Evaluate(word))).ToArray();
        // The mask reads the snapshot, not the live canvas, since what the body paints would
        // otherwise change where it may paint next.
        call.Painter.WithSnapshot(before =>
            Masked(call, colours is [] ? before.IsSolid : (x, y) => colours.Contains(before[x, y]))
        );
    }

    public static void Behind(Call call) =>
        call.Painter.WithSnapshot(before => Masked(call, (x, y) => !before.IsSolid(x, y)));

    public static void Clip(Call call)
    {
        var box = ShapeCommands.Box(call, call.Point(0), call.Point(2));
        // Right and Bottom are excluded: X = 2 and Right = 6 let columns 2 to 5 through.
        Masked(call, (x, y) => x >= box.X && x < box.Right && y >= box.Y && y < box.Bottom);
    }

    private static void Masked(Call call, Func<int, int, bool> allows)
    {
        // Kept in a local because the new mask calls it; reading the property there would make the
        // mask call itself. Nested masks can only narrow what is allowed.
        var outer = call.Canvas.Mask;
        call.Canvas.Mask = outer is null ? allows : (x, y) => outer(x, y) && allows(x, y);
        Body(call);
        call.Canvas.Mask = outer;
    }

    private static void RunAt(Call call, IEnumerable<Vector2> spots)
    {
        foreach (var (index, spot) in spots.Index())
        {
            var scope = call.Inner(spot);
            scope.Set("i", (float)index);
            call.Painter.Run(call.Line.Body, scope);
        }
    }
}
