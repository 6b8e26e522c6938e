namespace Quobble.Engine.Scenes;

/// <summary>A sequence of steps spread over frames. It sleeps while its owner's node is hidden and ends with its owner.</summary>
public sealed class Routine
{
    // Thirty frames of 1/30 s must add up to a whole second despite rounding.
    private const float Tolerance = 1e-4f;

    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Func<bool>? condition;
    private float secondsLeft;
    private long waitingSince;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool stopsOnDisable)
    {
        Owner = owner;
        StopsOnDisable = stopsOnDisable;
        nesting.Push(steps);
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }
    internal bool StopsOnDisable { get; }

    /// <summary>Harmless when the routine has ended.</summary>
    public void Stop() => ended = true;

    internal void Resume(Clock clock)
    {
        if (!IsRunning || !Owner.Node.ActiveInHierarchy || waitingSince == clock.Frame)
            return;
        secondsLeft -= clock.DeltaTime;
        if (secondsLeft <= Tolerance && (condition is null || condition()))
            RunUntilNextWait(clock);
    }

    internal void RunUntilNextWait(Clock clock)
    {
        while (!ended && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                nesting.Pop().Dispose();
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
                nesting.Push(inner);
            else if (BeginWaiting(steps.Current, clock))
                return;
        }
        ended = true;
    }

    private bool BeginWaiting(Wait wait, Clock clock)
    {
        condition = wait.Subject as Func<bool>;
        secondsLeft = wait.Duration;
        waitingSince = clock.Frame;
        return condition is null || !condition();
    }
}
