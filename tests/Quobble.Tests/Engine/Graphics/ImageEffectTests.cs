/*
 * Checks how ImageEffect saves drawing by splitting a mostly clear picture into the rectangles
 * that show something, and how it stretches those over an area. The masks come from the shared
 * headless content, and Stretcher opens the inherited Stretch to the tests.
 */
using Quobble.Engine;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Headless;

namespace Quobble.Tests.Engine.Graphics;

public sealed class ImageEffectTests
{
    private static readonly ArtLibrary Art = ArtLibrary.Of(HeadlessHost.SharedContent);

    [Theory]
    [InlineData("effects/tube-mask", 0.25)]
    [InlineData("effects/reflex", 0.25)]
    [InlineData("effects/static-mask", 1.0)]
    public void TheShownPartsHoldEveryPixelThatIsNotClearOnceAndLeaveTheRestOut(string name, double mostShare)
    {
        var art = Art.Get(name).Frames[0];
        var pixels = art.ReadPixels();
        var parts = ImageEffect.ShownParts(art);

        // Counts how many parts cover each pixel. None may be covered twice, as overlapping parts
        // would draw it twice, and one whose top byte, the opacity, is not 0 must be covered once.
        var times = new int[pixels.Length];
        foreach (var part in parts)
            for (var y = part.Y; y < part.Bottom; y++)
            for (var x = part.X; x < part.Right; x++)
                times[y * art.Width + x]++;
        Assert.All(times, count => Assert.InRange(count, 0, 1));
        Assert.All(Enumerable.Range(0, pixels.Length), at => Assert.True(pixels[at] >> 24 == 0 || times[at] == 1));
        // The upper limit shows that the split pays off: at 0.25 the parts cover at most a quarter
        // of the picture. A limit of 1.0 asks for no saving.
        Assert.InRange(times.Sum() / (double)pixels.Length, 0.01, mostShare);
    }

    [Fact]
    public void AStretchedPictureDrawsItsShownPartsUprightWhereTheyLieInTheArea()
    {
        // The tube's mask shows only along its edges, the top one first.
        var mask = Art.Get("effects/tube-mask").Frames[0];
        var list = new DrawList();
        list.BeginPass(Screen.Bounds);

        new Stretcher().Draw(list, mask, new Rect(0, 0, 2 * mask.Width, 2 * mask.Height));

        var top = ImageEffect.ShownParts(mask)[0];
        Assert.Equal((0, 0, mask.Width), (top.X, top.Y, top.Width));
        var texel = new Vector2(1f / mask.Texture.Width, 1f / mask.Texture.Height);
        var source = mask.Source;
        // Pictures count y from the top and the screen from the bottom, so at twice the size the
        // top part reaches from 2 * Height down to 2 * (Height - top.Height). Its texture
        // coordinates start from the frame's place in the texture.
        Assert.Equal(new Vector2(0, 2 * mask.Height), list.Vertices[0].Position);
        Assert.Equal(new Vector2(2 * mask.Width, 2 * (mask.Height - top.Height)), list.Vertices[2].Position);
        Assert.Equal(new Vector2(source.X, source.Y) * texel, list.Vertices[0].Uv);
        Assert.Equal(new Vector2(source.Right, source.Y + top.Height) * texel, list.Vertices[2].Uv);
    }

    private sealed class Stretcher : ImageEffect
    {
        public void Draw(DrawList list, SpriteFrame art, Rect area) => Stretch(list, art, area, Color.Black);

        protected internal override void Render(DrawList list, RenderTarget? output) { }
    }
}
