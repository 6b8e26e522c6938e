/*
 * Checks the art library all the way from the text of an art file to painted pixels, shared
 * textures and sprite data. Library writes a test's source into a temporary folder, next to the
 * shipped palette and tones, and opens an ArtLibrary there, so a picture called a is asked for as
 * test/a. Getting a sheet describes it without painting; reading a frame's Texture or pixels
 * paints it, and PaintAll and PaintAhead do so beforehand. The tests tell these stages apart by
 * IsPainted.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Assets.Art;
using Quobble.Engine.Graphics;
using Quobble.Headless;

namespace Quobble.Tests.Engine.Assets;

public sealed class ArtLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so cases do not share a folder, and Dispose
    /// removes this one with the files in it.
    /// </summary>
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quobble-art");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>Lines are separated by "|", and the rows of the expected image by spaces.</summary>
    [Theory]
    [InlineData("grid a| key 1=red+1| rows|  1l|  .k", "Rl .k")]
    [InlineData("grid a outline| rows|  r", ".k. krk .k.")]
    [InlineData("grid b c=red| key 1=c| rows|  1lg|variant a b flip c=gold blue=teal| dot 2 0 white", "wLy")]
    [InlineData("picture a 4 4| circle 2 2 2 red", ".rr. rrrr rrrr .rr.")]
    [InlineData("picture a 3 3| poly 0,0 3,3.1 0,3.1 red| line 0,0 2,0 blue", "lll r.. rr.")]
    [InlineData("picture a 4 2| fill red~50~blue", "rlrl lrlr")]
    [InlineData("picture a 1 3| fill down(red@17,blue,gold@83)", "r l y")]
    [InlineData("picture a 4 1 wrap| rect 3 0 2 1 red", "r..r")]
    [InlineData("picture a 3 1| dot 1 0 red| inside: fill shade| behind: rect 1 0 2 1 blue", ".vl")]
    [InlineData("picture a 3 1| fill red| dot 0 0 gold| dot 2 0 blue| keep gold blue", "y.l")]
    [InlineData("picture a 3 1| fill red| layer|  fill blue|  dot 0 0 clear|  dot 0 0 shade", "vll")]
    [InlineData("picture a 6 1| mirror 3: repeat 2 1: dot 0 0 pick(i,red,blue)", "rl..lr")]
    [InlineData("group g n=1| rect 0 0 n 1 red|picture a 6 1| use g| use g 6 0 n=3 flip red=gold", "r..yyy")]
    [InlineData("grid b| rows|  rl.|picture a 6 1| stamp b 0 0 flip| stamp b 3 0 fill=ink", ".lrkk.")]
    [InlineData("picture a 2 1| let n=1+2*3| if n==9: dot 0 0 red| else: dot n%2 0 blue", ".l")]
    public void Paints(string source, string expected)
    {
        // Two cases traced: 1+2*3 is 7, not 9, so the else branch runs and 7%2 puts blue in column
        // 1, giving ".l"; mirror 3 sends the copies in columns 0 and 1 to 5 and 4, giving
        // "rl..lr".
        var frame = Library(source).Get("test/a").Frames[0];
        // The palette comes from the temporary folder, so this has to follow the call of Library,
        // which copies it there.
        var palette = new ArtPalette(new(root.FullName));
        var rows = expected.Split(' ');
        Assert.Equal((rows[0].Length, rows.Length), (frame.Width, frame.Height));
        var painted = frame.ReadPixels().Chunk(frame.Width).Select(row => string.Concat(row.Select(LetterOf)));
        Assert.Equal(rows, painted);

        // Turns a packed pixel back into the first listed letter whose palette colour matches. A
        // colour outside the list becomes '?', which no expected image contains, so the comparison
        // fails.
        char LetterOf(uint pixel) =>
            ".krRlLgywv".FirstOrDefault(
                letter => palette.TryFind(letter, out var c) && palette.Packed(c) == pixel,
                '?'
            );
    }

    [Theory]
    [InlineData("picture a 2 2| fill red| fill puce", 3, "puce")]
    [InlineData("picture a 2 2| square 0 0", 2, "square")]
    [InlineData("picture a 2 2| rect 0 0 2 red", 2, "rect X Y W H PAINT")]
    [InlineData("picture a 2 2| rect 0 0 2 2 red wide=2", 2, "wide")]
    [InlineData("grid a| rows|  rr||  r?", 5, "'?'")]
    [InlineData("picture a 2 2| stamp ghost 0 0", 2, "test/ghost")]
    [InlineData("group g| fill red|picture a 2 2| use g size=2", 4, "size")]
    [InlineData("picture a 2 2| stamp a 0 0", 2, "itself")]
    [InlineData("variant a a", 1, "itself")]
    [InlineData("picture a 2 2 frames=2| anim Walk 0-2", 2, "0-2")]
    [InlineData("picture a 2 2| anim Walk then=Run", 2, "Run")]
    [InlineData("picture a 2 2|picture a 3 3", 2, "twice")]
    public void NamesTheFileAndLineOfAFault(string source, int line, string mention)
    {
        // Some faults show when the sheet is asked for, others, such as an unknown colour, only
        // when it is painted. Reading the Texture covers both.
        var error = Assert.Throws<ContentException>(() => Library(source).Get("test/a").Frames[0].Texture);
        Assert.StartsWith($"art/test/all.art:{line}: ", error.Message);
        Assert.Contains(mention, error.Message);
    }

    [Fact]
    public void DescribesASpriteWithoutPaintingItOrParsingItsNeighbours()
    {
        // The unclosed picture would throw if it were parsed, and the unknown colour puce if it
        // were painted, so getting test/a must do neither.
        var art = Library(
            "picture broken (|picture a 10 20 frames=2| fill puce| anchor 5 20| point muzzle 9 4| anim Idle 1-0 bounce"
                + "| anim \"Get Up\" frames=3 rate=5 then=Idle: fill red"
        );
        var sheet = art.Get("test/a");

        // Two frames from the picture's first line and three from the animation "Get Up" make
        // five, and those three have the indices 2 to 4.
        Assert.Equal((10, 20, 5), (sheet.Width, sheet.Height, sheet.Frames.Count));
        // Art files count y downwards, sheets upwards. The anchor 5 20 in a picture of 10 by 20
        // becomes (5/10, 1 - 20/20) = (0.5, 0), and the point 9 4 is measured from the anchor: (9
        // - 5, 20 - 4) = (4, 16).
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(4, 16)), (sheet.Anchor, sheet.Point("muzzle")));
        Assert.Equal([1, 0], sheet.Animation("Idle").Frames);
        Assert.Equal(AnimationMode.BackAndForth, sheet.Animation("Idle").Mode);
        Assert.Equivalent(new SpriteAnimation("Get Up", [2, 3, 4], 5, AnimationMode.Once, "Idle"), sheet.Animations[1]);
        Assert.Throws<ContentException>(() => art.Get("test/missing"));
    }

    [Fact]
    public void FramesDrawnWhileAllIsBeingPaintedShareATextureWithoutOverlapping()
    {
        var art = Library("picture a 30 1 frames=200| dot f%30 0 red|picture large 456 256| fill red");
        var frames = art.Get("test/a").Frames;
        var texture = art.White.Frames[0].Texture;

        // Painting everything races here with drawing single frames, so both may want the same
        // frame at once. Afterwards no two patches may share a place, and each frame's patch must
        // hold the very image that the frame returns.
        Parallel.Invoke(
            () => art.PaintAll([]),
            () => Parallel.ForEach(frames, frame => Assert.Same(texture, frame.Texture))
        );

        var patches = texture.Patches.ToArray();
        Assert.Distinct(patches.Select(patch => patch.Source));
        Assert.All(frames, frame => Assert.Same(frame.Paint(), patches.Single(p => p.Source == frame.Source).Image));
        // Frame f has its dot in column f%30, so frame 31 shows it in column 1; any other column
        // means that images were mixed up.
        Assert.All(frames, (frame, f) => Assert.Equal(f % 30, Array.FindIndex(frame.ReadPixels(), p => p != 0)));
        Assert.NotSame(texture, art.Get("test/large").Frames[0].Texture);
    }

    [Fact]
    public void PaintingAllPaintsTheSpritesThatTakeAGivenParameterWithEachOfItsValues()
    {
        // Picture a takes the parameter n and b does not, so the values given for n must paint
        // variants of a alone.
        var art = Library("picture a 2 1 n=0| dot n 0 red|picture b 2 1| fill red");

        // The values are asked for only once the art itself is painted, so that no early screen waits for variants.
        art.PaintAll(
            [],
            new Dictionary<string, Func<IReadOnlyList<object>>>
            {
                ["n"] = () =>
                {
                    Assert.True(IsPainted(art.Get("test/b")));
                    return [0f, 1f];
                },
            }
        );

        Assert.All([0f, 1f], n => Assert.True(IsPainted(art.Get("test/a", "n", n))));
        Assert.NotEqual(art.Get("test/a", "n", 1f).Frames[0].ReadPixels(), art.Get("test/a").Frames[0].ReadPixels());
        // Asking for a sheet does not paint it, so looking these up leaves the result undisturbed.
        Assert.False(IsPainted(art.Get("test/a", "n", 2f)));
        Assert.False(IsPainted(art.Get("test/b", "n", 1f)));
    }

    [Fact]
    public void AVariantPaintedAheadIsFoundPaintedByItsFirstDraw()
    {
        var art = Library("picture a 2 1 frames=3 n=0| dot n 0 red");

        art.PaintAhead("test/a", "n", 1f);

        // The painting runs in the background, so the test polls for it instead of looking once.
        Assert.True(SpinWait.SpinUntil(() => IsPainted(art.Get("test/a", "n", 1f)), TimeSpan.FromSeconds(30)));
        Assert.False(IsPainted(art.Get("test/a")));
    }

    /// <summary>
    /// Faulty art and a picture too large to paint: each is told on the game's thread, the first as a warning since its
    /// first draw tells of it in full, and the first draw paints it again rather than finding a blank.
    /// </summary>
    [Theory]
    [InlineData("picture a 2 1 n=0| dot n 0 puce", typeof(ContentException), false)]
    [InlineData("picture a 50000 50000 n=0| dot n 0 red", typeof(OverflowException), true)]
    public async Task APictureThatFailsAheadIsToldAndPaintedAgainByItsFirstDraw(string source, Type failure, bool error)
    {
        var art = Library(source);
        // A failure is this task's result, not an exception thrown by awaiting it. In the second
        // case 50000 * 50000 = 2,500,000,000 pixels is past the largest int, 2,147,483,647.
        var painting = art.PaintAhead("test/a", "n", 1f);
        var ahead = new PaintingAhead(art);
        var log = new RecordingLog();

        ahead.Start("test/a", "n", 1f);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Failures reach the log through this call, so it is repeated until one has
                    // arrived.
                    ahead.TellWhatFailed(log);
                    return log.Warnings.Count + log.Errors.Count > 0;
                },
                TimeSpan.FromSeconds(30)
            )
        );

        var stopped = await painting.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((TaskStatus.RanToCompletion, failure), (painting.Status, stopped?.GetType()));
        Assert.Equal((error ? 0 : 1, error ? 1 : 0), (log.Warnings.Count, log.Errors.Count));
        Assert.Contains("test/a", (log.Warnings.Count > 0 ? log.Warnings : log.Errors)[0]);
        Assert.Throws(failure, () => art.Get("test/a", "n", 1f).Frames[0].Texture);
    }

    [Fact]
    public void APackedImageRepeatsItsEdgesInItsBorder()
    {
        // With a border of 1, a 2 by 2 image fills 4 by 4 = 16 pixels. The indices 0 to 3 pick the
        // colours 5 to 8; the row 5 6 becomes 5 5 6 6 and appears twice, once as the border above.
        var pixels = new uint[16];
        new PackedImage(2, [0, 1, 2, 3], [5, 6, 7, 8]).Unpack(pixels, border: 1);
        Assert.Equal([5, 5, 6, 6, 5, 5, 6, 6, 7, 7, 8, 8, 7, 7, 8, 8], pixels);
    }

    private static bool IsPainted(SpriteSheet sheet) => sheet.Frames.All(frame => frame.IsPainted);

    private ArtLibrary Library(string source)
    {
        // This creates art along with art/test, so it must come before the loop that writes into
        // art.
        var folder = root.CreateSubdirectory("art/test");
        foreach (var file in (string[])["art/palette.gpl", "art/tones.txt"])
            File.WriteAllText(Path.Combine(root.FullName, file), ContentFolder.Shipped().ReadText(file));
        File.WriteAllText(Path.Combine(folder.FullName, "all.art"), source.Replace('|', '\n'));
        return ArtLibrary.Of(new(root.FullName));
    }
}
