namespace Quobble.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(float seconds, object? subject) => (Duration, Subject) = (seconds, subject);

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until the condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
