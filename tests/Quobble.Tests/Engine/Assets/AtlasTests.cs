/*
 * Checks how an Atlas shares out its pages: a run of glyphs reserved in one call stays together,
 * while a lone frame may fill a gap on an earlier page. The constructor runs before each test, so
 * both start from the same nearly full page.
 */
using Quobble.Engine.Assets.Art;

namespace Quobble.Tests.Engine.Assets;

public sealed class AtlasTests
{
    private readonly Atlas atlas = new();

    public AtlasTests()
    {
        // Five shelves of large frames leave a page with room for one shelf of glyphs.
        atlas.Reserve(90, 90, 24);
    }

    [Fact]
    public void FramesKeptTogetherStartAPageRatherThanSplitAcrossTwo()
    {
        var first = atlas.Reserve(90, 90, 1)[0].Page;

        var glyphs = atlas.Reserve(6, 10, 95);

        Assert.Single(glyphs.Select(slot => slot.Page).Distinct());
        Assert.NotSame(first, glyphs[0].Page);
        Assert.Equal(95, glyphs.Distinct().Count());
    }

    [Fact]
    public void AFrameOnItsOwnTakesWhateverRoomIsLeftOnAnyPage()
    {
        var first = atlas.Reserve(6, 10, 1)[0].Page;
        atlas.Reserve(90, 90, 1);
        var later = atlas.Reserve(90, 90, 1)[0].Page;

        Assert.NotSame(first, later);
        Assert.Same(first, atlas.Reserve(6, 10, 1)[0].Page);
    }
}
