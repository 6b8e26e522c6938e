namespace Quobble.Tools.Bench;

/// <summary>A campaign with no window, from a cold start. The player's own thinking and the saves to disk count.</summary>
internal static class HeadlessBenchmark
{
    public static IEnumerable<Figure> Figures()
    {
        using var journey = CampaignBenchmark.NewJourney();
        var seconds = Measure.Milliseconds(() => CampaignBenchmark.Play(journey)) / 1000;
        yield return new Figure(
            "A headless campaign against real time",
            journey.World.Clock.RealTime / seconds,
            "times"
        )
        {
            AtLeast = 100,
        };
    }
}
