/*
 * Copies pixel images onto the canvas through Shapes.Image, which takes a size, a transform and a
 * function giving the colour of each image pixel. A result of None leaves the canvas pixel alone.
 * Key stores a paint for each letter in the scope, and typed rows look their letters up there as
 * they are drawn. Place and Unscaled work out where an image lands, so the enclosing group moves
 * it without changing its pixel size.
 */
namespace Quobble.Engine.Assets.Art;

/// <summary>The commands that copy pixels: typed rows, other sprites and lettering.</summary>
internal static class ImageCommands
{
    public const string MainFont = "font/main";
    private const string SmallFont = "font/small";

    public static void Key(Call call) => ReadKey(call, call.Line.Arguments);

    public static void Rows(Call call)
    {
        if (call.Count != 2)
            throw call.Line.Error("rows need an x and a y, unless they are the frames of a grid");
        // Without a 'frame' option the named value 'f' decides. Wrapping lets any number choose a
        // frame, so -1 gives the last.
        var frame = (int)call.Number("frame", call.AsNumber(call.Named("f")));
        PutRows(call, call.Point(0), Noise.Wrap(frame, call.Line.RowFrames));
    }

    public static void PutRows(Call call, Vector2 at, int frame)
    {
        var rows = call.Line.Rows;
        var size = new Vector2(call.Line.RowWidth, rows.Count);
        var transform = Place(call, at, size);
        // Key paints that are patterns run over the box of the whole image, not over each letter's
        // pixels.
        var box = Shapes.Bounds(Shapes.Transform([Vector2.Zero, size], transform));
        Shapes.Image(call.Canvas, size, transform, Pixel);

        // Rows that are shorter, or that have fewer frames, leave their pixels untouched. The
        // row's own number is passed so that an unknown letter is reported where it was typed.
        byte Pixel(int x, int y) =>
            frame < rows[y].Frames.Length && x < rows[y].Frames[frame].Length
                ? Letter(call, rows[y].Frames[frame][x], rows[y].Number).At(box.X + x, box.Y + y, box)
                : ArtPalette.None;
    }

    public static void Stamp(Call call)
    {
        var source = call.Sprite(call.Name(0));
        var frame = Noise.Wrap((int)call.Number("frame", 0), source.FrameCount);
        // Throws if the line gives an option that the sprite's header does not declare as a
        // parameter.
        var values = Parameters.Given(call, source.Header);
        var depth = call.Painter.Depth;
        var image = values.Count == 0 ? source.Painted(frame, depth) : source.Paint(frame, values, depth);
        var size = new Vector2(image.Width, image.Height);
        // Clear pixels of the sprite become None, so they do not wipe out what lies beneath.
        Shapes.Image(
            call.Canvas,
            size,
            Place(call, call.Point(1), size),
            (x, y) => image[x, y] is not ArtPalette.Clear and var colour ? colour : ArtPalette.None
        );
    }

    /// <summary>Lettering keeps its way round inside a flipped group.</summary>
    public static void Text(Call call)
    {
        var small = call.Flag("small");
        var font = call.Sprite(small ? SmallFont : MainFont);
        var text = call.AsText(call.Evaluate(call.Line.Arguments[2]));
        var glyphs = (small ? text.ToUpperInvariant() : text).Select(letter => Glyph(call, font, letter)).ToArray();
        // The last column of the final letter is dropped as spacing: three letters in cells 6 wide
        // measure 17, which keeps right alignment exact.
        var size = new Vector2(glyphs.Length * font.Width - 1, font.Height);
        var lead = call.Flag("right") ? size.X : MathF.Floor(call.Flag("centre") ? size.X / 2 : 0);
        var transform = Matrix3x2.CreateTranslation(-lead, 0) * Unscaled(call, call.Point(0));
        // A negative determinant means that the surroundings mirror the text. Mirroring it once
        // more within its own width makes it readable in the same place.
        if (transform.GetDeterminant() < 0)
            transform = new Matrix3x2(-1, 0, 0, 1, size.X, 0) * transform;

        var (paint, box) = (call.Paint, Shapes.Bounds(Shapes.Transform([Vector2.Zero, size], transform)));
        Shapes.Image(call.Canvas, size, transform, Pixel);

        // Scales positions to the box, because a quarter turn swaps its sides: in lettering 17 by
        // 7, column 16 maps to 6 across a box 7 wide.
        byte Pixel(int x, int y) =>
            glyphs[x / font.Width].IsSolid(x % font.Width, y)
                ? paint.At(box.X + x * box.Width / (int)size.X, box.Y + y * box.Height / font.Height, box)
                : ArtPalette.None;
    }

    private static Canvas Glyph(Call call, SpriteSource font, char letter) =>
        letter >= BitmapFont.First && letter - BitmapFont.First < font.FrameCount
            ? font.Painted(letter - BitmapFont.First, call.Painter.Depth)
            : throw call.Line.Error($"the font has no '{letter}'");

    /// <summary>
    /// An entry such as 'r=' with a paint sets a letter; any other entry names a 'keys' block, read
    /// recursively after skipping its name. Later entries replace earlier ones.
    /// </summary>
    private static void ReadKey(Call call, IEnumerable<string> entries)
    {
        foreach (var entry in entries)
        {
            if (entry is [var letter, '=', .. var paint])
                call.Scope.Set(Scope.KeyName(letter), call.AsPaint(call.Evaluate(paint)));
            else
                ReadKey(call, call.Painter.Sources.Block("keys", entry, call.Line).Arguments.Skip(1));
        }
    }

    /// <summary>
    /// The scope is asked first, so a key can override a letter of the palette.
    /// </summary>
    private static Paint Letter(Call call, char letter, int lineNumber) =>
        call.Scope.Find(Scope.KeyName(letter)) as Paint
        ?? (
            call.Painter.Palette.TryFind(letter, out var colour)
                ? new Paint(colour)
                : throw call.Line.ErrorAt(lineNumber, $"'{letter}' is not in the key")
        );

    /// <summary>An image is flipped within its own box, and placed by its top left, its centre or its foot.</summary>
    private static Matrix3x2 Place(Call call, Vector2 at, Vector2 size)
    {
        var half = new Vector2(MathF.Floor(size.X / 2), MathF.Floor(size.Y / 2));
        var pivot = call.Flag("foot") ? half with { Y = size.Y } : default;
        pivot = call.Flag("centre") ? half : pivot;
        // Moves the image so that mirroring about the origin lands on the box it would fill
        // unflipped. Centred and 7 wide, pivot 3 and shift 1 turn 0..7 into -4..3, whose mirror
        // image is -3..4.
        var far = size - 2 * pivot;
        var shift = new Vector2(call.Flag("flip") ? far.X : 0, call.Flag("flipy") ? far.Y : 0);
        return Matrix3x2.CreateTranslation(-pivot - shift) * Unscaled(call, at);
    }

    /// <summary>A scaled group moves its images without resizing them, so that all pixels stay one size.</summary>
    private static Matrix3x2 Unscaled(Call call, Vector2 at)
    {
        var outer = call.Scope.Transform;
        // The inverse scale acts first and cancels the group's scale for the image, while its
        // position still passes through the whole transform.
        var transform = Matrix3x2.CreateScale(1 / Shapes.ScaleOf(outer)) * call.Placement(at) * outer;
        return transform with { M31 = Shapes.Round(transform.M31), M32 = Shapes.Round(transform.M32) };
    }
}
