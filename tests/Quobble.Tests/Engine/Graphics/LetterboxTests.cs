/*
 * Checks how a picture is fitted into a window and how window points, with y downwards, map back
 * to picture points, with y upwards. At 3000 by 1536, bars of 134 leave 3000 - 268 = 2732 columns,
 * twice 1366.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Tests.Engine.Graphics;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1366, 768, 0, 0, 1)]
    [InlineData(683, 1000, 0, 308, 1)]
    [InlineData(1920, 1080, 0, 0, 2)]
    [InlineData(3000, 1536, 134, 0, 2)]
    public void ThePointerMeetsThePicturesCornersAtAnyWindowSize(
        int width,
        int height,
        int left,
        int top,
        int wholeScale
    )
    {
        var box = Letterbox.Fit(Screen.Size, width, height);

        Assert.Equal((left, top, wholeScale), (box.Area.X, box.Area.Y, box.WholeScale));
        Assert.Equal(new Vector2(0, Screen.Height), box.ToPicture(new(left, top)));
        Assert.Equal(new Vector2(Screen.Width, 0), box.ToPicture(new(box.Area.Right, box.Area.Bottom)));
    }
}
