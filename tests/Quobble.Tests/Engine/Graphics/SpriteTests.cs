/*
 * Checks sprites and labels in a bare world: animation steps, drawing order, cutting and tiling,
 * leaving the view, and text size. NewSprite adds a sprite with a three-frame sheet to the world,
 * and Drawn draws the world and turns the vertices back into rectangles.
 */
using Quobble.Engine;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Tests.Engine.Scenes;

namespace Quobble.Tests.Engine.Graphics;

public sealed class SpriteTests
{
    private readonly World world = BareWorld.Create();

    [Theory]
    [InlineData("loop", "1 2 0 1 2")]
    [InlineData("swing", "1 2 1 0 1")]
    [InlineData("once", "1 2 2 2 2")]
    [InlineData("charge", "1 0 1 2 0")]
    public void AnimationsStepAsTheirModeSays(string animation, string expected)
    {
        var sprite = NewSprite().Play(animation);
        // Three steps last as long as one frame at rate 10. The query is lazy and steps the world
        // as it is read, so it must be read just once, by the Join below. "charge" shows 1, then
        // goes on with "loop" from 0.
        var frames = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                world.Step(3);
                return sprite.Frame;
            });
        Assert.Equal(expected, string.Join(' ', frames));
    }

    [Fact]
    public void ASetFrameHoldsUntilTheAnimationIsPlayedOn()
    {
        var sprite = NewSprite();
        sprite.Show("loop", 1);
        world.Step(10);
        Assert.Equal((1, false), (sprite.Frame, sprite.IsAnimating));

        // Playing on continues from the frame that was set, so three steps lead from 1 to 2.
        sprite.PlayOn("loop");
        world.Step(3);
        Assert.Equal(2, sprite.Frame);
    }

    [Fact]
    public void FarThingsAreDrawnFirstAndHiddenOrUnseenOnesNotAtAll()
    {
        foreach (var (x, z) in new[] { (0, -1f), (100, 5f), (200, 0f), (300, 0f), (5000, 0f) })
            NewSprite().Node.Position = new Vector3(x, 0, z);
        NewSprite().Hidden = true;
        NewSprite().Node.Layer = 3;
        world.MainCamera.Layers = 1;

        // A larger z is farther away, so the sprite at 100 comes first and the one at z -1 last;
        // 200 and 300 are level and keep the order in which they were made. The one at 5000 is out
        // of view.
        Assert.Equal([100, 200, 300, 0], Drawn().Select(area => area.Center.X));
    }

    [Fact]
    public void CutsClipsAndTilesStayWithinTheirRectangles()
    {
        var sprite = NewSprite();
        sprite.Cut(Side.Bottom, 0.5f);
        sprite.Clip = new Rect(-100, -100, 105, 200);
        // The sprite covers -15 to 15 both ways. Half of it is kept, cut from the bottom, which
        // leaves y from 0 to 15, and the clip ends at -100 + 105 = 5, which leaves a width of 20.
        Assert.Equal([new Rect(-15, 0, 20, 15)], Drawn());

        sprite.Cut(Side.Bottom, 1);
        (sprite.Clip, sprite.Tiled, sprite.Size, sprite.TileOffset) = (null, true, new(60, 30), new(6, 0));
        // Tiles are 30 wide, so an offset of 6 splits the width of 60 into 6 + 30 + 24.
        Assert.Equal([6, 30, 24], Drawn().Select(area => area.Width));
    }

    [Fact]
    public void LeavingTheViewIsReportedOnce()
    {
        List<string> diary = [];
        var sprite = NewSprite();
        sprite.ReportsLeavingView = true;
        sprite.Node.Add(new Probe(diary, "a"));
        // The sprite has to be seen in view once before moving it away counts as leaving.
        world.Step();
        sprite.Node.X = 800;
        world.Step(3);

        Assert.Single(diary, "a left");
    }

    [Theory]
    [InlineData("one two  three", 7, 7, 2)]
    [InlineData("abcdefghij", 4, 4, 3)]
    [InlineData("a\n\nRGBA(1, 0.5, 0, 1)bc", 0, 2, 3)]
    [InlineData("RGBA(no)", 0, 8, 1)]
    public void ALabelKnowsItsExtentAtOnce(string text, int wrapColumns, int columns, int lines)
    {
        var label = new Label(text) { WrapWidth = wrapColumns * Label.CharWidth };
        // A wrap width of 0 means no wrapping. A valid RGBA(...) code takes no room, so its line
        // holds just "bc", while "RGBA(no)" is plain text of 8 columns.
        Assert.Equal(new Vector2(columns * Label.CharWidth, lines * Label.CharHeight), label.Size);
    }

    private Sprite NewSprite()
    {
        var frame = new SpriteFrame(10, 10, () => new PackedImage(10, new byte[100], [0]), new(new()));
        var sheet = new SpriteSheet("test", [frame, frame, frame])
        {
            Animations =
            [
                new("loop", [0, 1, 2], 10, AnimationMode.Loop),
                new("swing", [0, 1, 2], 10, AnimationMode.BackAndForth),
                new("once", [0, 1, 2], 10, AnimationMode.Once),
                new("charge", [0, 1], 10, AnimationMode.Once, Next: "loop"),
            ],
        };
        return world.CreateNode("sprite").Add(new Sprite(sheet));
    }

    private List<Rect> Drawn()
    {
        var list = new DrawList();
        world.Draw(list);
        // Each quad has four vertices, of which 0 and 2 are opposite corners.
        return [.. list.Vertices.Chunk(4).Select(corners => Rect.Between(corners[0].Position, corners[2].Position))];
    }
}
