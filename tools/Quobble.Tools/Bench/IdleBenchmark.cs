/*
 * Steps and draws one showcase with no input, and reports the average bytes a frame allocates,
 * which must be zero.
 */
using Quobble.Engine.Graphics;
using Quobble.Headless;

namespace Quobble.Tools.Bench;

/// <summary>A screen full of widgets that nobody touches makes no garbage.</summary>
internal static class IdleBenchmark
{
    private const string Showcase = "widgets-gallery";
    private const int Frames = 300;

    public static IEnumerable<Figure> Figures()
    {
        using var journey = Journey.At(Showcase);
        var list = new DrawList();
        // The action runs 600 times, 300 uncounted and then 300 counted, so growth in the first
        // half stays out.
        var bytes = Measure.BytesAllocated(
            Frames,
            () =>
            {
                journey.Step();
                journey.World.Draw(list);
            }
        );
        yield return new Figure("Allocation in an idle frame", bytes, "bytes") { AtMost = 0 };
    }
}
