/*
 * Holds each routine from Start, which runs it to its first wait at once, until a later Resume
 * finds it ended and drops it.
 */
namespace Quobble.Engine.Scenes;

/// <summary>Resumes the world's routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, bool stopsOnDisable)
    {
        var routine = new Routine(owner, steps, stopsOnDisable);
        routines.Add(routine);
        routine.RunUntilNextWait(clock);
        return routine;
    }

    public void StopAll(Component owner, bool onlyThoseStartedOnEnable)
    {
        // Stopping only marks a routine, so a call made during Resume shifts no indices.
        foreach (var routine in routines)
            if (routine.Owner == owner && (routine.StopsOnDisable || !onlyThoseStartedOnEnable))
                routine.Stop();
    }

    public void Resume()
    {
        // Indexed because a resumed routine may start another, and appending would break a
        // foreach; the newcomer is reached too, but began waiting this frame and so stays put.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
