namespace Quobble.Headless.Checks;

/// <summary>Fails a run that has come to a screen with no way on, or to a place from which it never gets away.</summary>
public sealed class ProgressWatch(Journey journey)
{
    private const int MostSecondsInAnHour = 1800;
    private const int MostHoursInOnePlace = 1000;

    private (int Hour, float Since) clock;
    private (int Mile, int Since) place;

    public void Check()
    {
        var (stats, now) = (journey.Game.Stats, (float)journey.World.Clock.RealTime);
        if (stats.timeTaken != clock.Hour)
            clock = (stats.timeTaken, now);
        if (stats.distance != place.Mile)
            place = (stats.distance, stats.timeTaken);

        if (now - clock.Since > MostSecondsInAnHour)
            throw journey.Failure($"There is no way on: no hour has passed in {MostSecondsInAnHour} s.");
        if (stats.timeTaken - place.Since > MostHoursInOnePlace)
            throw journey.Failure($"There is no way on: the car has not moved in {MostHoursInOnePlace} hours.");
    }
}
