/*
 * Holds the original's header followed by those of its variants, and treats their bodies as one
 * run of lines. The constructor fixes the size and gives frame numbers to the lines that draw
 * their own frames. Paint then makes a new canvas, sets up a scope through Start, runs the lines
 * in order and finishes with each header. Declarations reads the remaining lines with such a scope
 * but without painting, so anchors and points follow the same margin and flips.
 */
namespace Quobble.Engine.Assets.Art;

/// <summary>A grid or a picture, with any variants laid over it. It knows its size unpainted, and paints frames.</summary>
internal sealed class SpriteSource
{
    private readonly ArtSources sources;
    private readonly List<ArtLine> headers;
    /// <summary>
    /// The first sheet frame and the number of frames for each line that draws its own.
    /// </summary>
    private readonly Dictionary<ArtLine, (int First, int Count)> ownFrames = [];
    private readonly Canvas?[] painted;

    /// <summary>A grid grows to make room for its outline.</summary>
    private readonly int margin;

    public SpriteSource(ArtSources sources, List<ArtLine> headers)
    {
        (this.sources, this.headers) = (sources, headers);
        var header = Reading(Header, new());
        if (Header.Verb == "grid")
        {
            margin = header.Has("outline") ? 1 : 0;
            var blocks = Header.Body.Where(IsFrameRows).ToList();
            if (blocks is [])
                throw Header.Error("a grid needs rows");
            // The largest block sets the size, with the outline on both sides and one row for the
            // shadow: 10 by 12 becomes 12 by 15. Only the original's header and blocks count here,
            // not those of variants.
            Width = blocks.Max(block => block.RowWidth) + 2 * margin;
            Height = blocks.Max(block => block.Rows.Count) + 2 * margin + (header.Has("shadow") ? 1 : 0);
        }
        else if (header.Count == 3)
            (Width, Height) = ((int)header[1], (int)header[2]);
        // A picture with the wrong number of words still has size 0 and ends here too.
        if (Width <= 0 || Height <= 0)
            throw Header.Error("write: picture NAME WIDTH HEIGHT");
        FrameCount = NumberFrames((int)header.Number("frames", 0));
        painted = new Canvas?[FrameCount];
    }

    public ArtLine Header => headers[0];
    public int Width { get; }
    public int Height { get; }
    public int FrameCount { get; }

    private IEnumerable<ArtLine> Lines => headers.SelectMany(header => header.Body);

    /// <summary>The animations, points and anchor, ready to be read.</summary>
    public IEnumerable<Call> Declarations()
    {
        var scope = Start(new(sources, new(1, 1, false, sources.Palette), 0), 0, []);
        return Lines.Where(IsDeclaration).Select(line => Reading(line, scope));
    }

    /// <summary>The frames that an animation draws for itself, if it does.</summary>
    public IEnumerable<int> FramesOf(ArtLine line) =>
        ownFrames.TryGetValue(line, out var own) ? Enumerable.Range(own.First, own.Count) : [];

    /// <summary>A frame as it is stamped: painted once and kept.</summary>
    public Canvas Painted(int frame, int depth) => painted[frame] ??= Paint(frame, [], depth);

    public Canvas Paint(int frame, Dictionary<string, object> values, int depth)
    {
        var canvas = new Canvas(Width, Height, Header.Options.ContainsKey("wrap"), sources.Palette);
        var painter = new Painter(sources, canvas, depth);
        var scope = Start(painter, frame, values);
        foreach (var line in Lines)
        {
            // Looked up before the declaration test, because an animation with a body is both.
            // Lines without frames of their own run for every frame.
            if (ownFrames.TryGetValue(line, out var own))
                PaintOwnFrame(new(painter, line, scope), frame - own.First, own.Count);
            else if (!IsDeclaration(line))
                painter.Run(line, scope);
        }
        // Finishing waits until all lines are drawn, and goes from the original to the last
        // variant.
        foreach (var header in headers)
            Finish.Apply(new(painter, header, scope));
        return canvas;
    }

    private static bool IsDeclaration(ArtLine line) => line.Verb is "anim" or "point" or "anchor";

    private bool IsFrameRows(ArtLine line) => Header.Verb == "grid" && line is { Verb: "rows", Arguments: [] };

    /// <summary>
    /// The tiny canvas is only there because a call needs a painter.
    /// </summary>
    private Call Reading(ArtLine line, Scope scope) =>
        new(new(sources, new(1, 1, false, sources.Palette), 0), line, scope);

    /// <summary>
    /// The header's shared frames come first, then each line's own. With 2 shared, a block of 3
    /// takes 2 to 4, an animation of 4 takes 5 to 8, and the total is 9. A source that names none
    /// has one frame.
    /// </summary>
    private int NumberFrames(int count)
    {
        foreach (var line in Lines.Where(line => IsFrameRows(line) || line is { Verb: "anim", Body: not [] }))
        {
            var own = line.Verb == "rows" ? line.RowFrames : (int)Reading(line, new()).Number("frames", 1);
            ownFrames[line] = (count, own);
            count += own;
        }
        return Math.Max(1, count);
    }

    private Scope Start(Painter painter, int frame, Dictionary<string, object> values)
    {
        var scope = new Scope { Transform = Matrix3x2.CreateTranslation(margin, margin) };
        scope.Set("f", (float)frame);
        scope.Set("W", (float)Width - 2 * margin);
        scope.Set("H", (float)Height - 2 * margin);
        // Copied, since the caller may use its values again for other frames.
        var given = new Dictionary<string, object>(values);
        // Goes from the last variant back, and TryAdd keeps what is there: the caller's values
        // win, then the later variant's.
        foreach (var variant in headers.Skip(1).Reverse().Select(header => new Call(painter, header, scope)))
        {
            foreach (var (name, value) in Parameters.Given(variant, Header))
                given.TryAdd(name, value);
            // Mirrors x to Width - x after the moves so far, margin included. At width 16 and
            // margin 1, 3 becomes 4 and then 12; a second flip undoes the first.
            if (variant.Flag("flip"))
                scope.Transform *= new Matrix3x2(-1, 0, 0, 1, Width, 0);
        }
        Parameters.Bind(new(painter, Header, scope), given);
        return scope;
    }

    private static void PaintOwnFrame(Call call, int frame, int count)
    {
        // Paint calls this for every frame, so those of other lines are passed over.
        if (frame < 0 || frame >= count)
            return;
        if (call.Line.Verb == "rows")
        {
            call.Painter.Run(call, rows => ImageCommands.PutRows(rows, Vector2.Zero, frame));
            return;
        }
        // Within the body f counts from the animation's own first frame, while later lines keep
        // the sheet's number.
        var scope = new Scope(call.Scope);
        scope.Set("f", (float)frame);
        call.Painter.Run(call.Line.Body, scope);
    }
}
