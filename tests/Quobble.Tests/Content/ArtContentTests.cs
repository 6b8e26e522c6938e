/*
 * Checks the shipped art as a whole: that each sprite can be painted and is not blank, that the
 * font covers printable ASCII, and that the palette in code matches the one in the content.
 */
using System.Collections.Concurrent;
using Quobble.Engine.Assets;
using Quobble.Engine.Assets.Art;
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Tests.Content;

public sealed class ArtContentTests
{
    private static readonly ContentFolder Shipped = ContentFolder.Shipped();

    [Fact]
    public void EverySpritePaintsAndShowsSomething()
    {
        var art = ArtLibrary.Of(Shipped);
        // The sprites are painted in parallel, so the faults need a collection that takes
        // additions from several threads. Collecting them lets one run report all bad sprites
        // instead of stopping at the first.
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(
            art.Names,
            name =>
            {
                try
                {
                    if (art.Get(name).Frames.Count(ShowsSomething) == 0)
                        faults.Add($"{name} is blank");
                }
                catch (ContentException error)
                {
                    faults.Add($"{error.Message} (in {name})");
                }
            }
        );
        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    [Fact]
    public void TheFontHasItsOwnGlyphForEveryPrintableCharacter()
    {
        var font = ArtLibrary.Of(Shipped).Font;
        // These are the 95 codes from the space, 32, to the tilde, 126.
        var glyphs = Enumerable.Range(' ', 95).Select(code => font.Glyph((char)code)).ToList();
        Assert.All(
            glyphs,
            glyph => Assert.Equal((BitmapFont.CellWidth, BitmapFont.CellHeight), (glyph.Width, glyph.Height))
        );
        Assert.Distinct(glyphs.Select(glyph => string.Join(',', glyph.ReadPixels())));
    }

    [Fact]
    public void TheCodesPaletteIsTheArtsPalette()
    {
        var inCode = typeof(Palette)
            .GetFields()
            .Select(field => (field.Name.ToLowerInvariant(), ((Color)field.GetValue(null)!).Packed));
        // This compares sequences, so names, packed values and order must all agree.
        Assert.Equal(new ArtPalette(Shipped).Colours, inCode);
    }

    private static bool ShowsSomething(SpriteFrame frame) => frame.ReadPixels().Any(pixel => pixel != 0);
}
