namespace Quobble.Engine.Scenes;

/// <summary>The world's time. Frames and physics steps have fixed lengths, so a run never depends on the machine.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 30;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float StepSeconds = 0.02f;

    private const double ExactStep = 0.02;
    private const double Tolerance = 1e-9;

    private double scaledTime;
    private double unsteppedTime;
    private float frameDelta;

    /// <summary>Frames begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>1 while running and 0 while stopped. A change takes hold on the next frame.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds since start-up, whatever the time scale.</summary>
    public float RealTime => (float)((double)Frame / FramesPerSecond);

    /// <summary>Scaled seconds since start-up.</summary>
    public float Time => (float)scaledTime;

    /// <summary>The scaled length of this frame, or the step's length inside a physics step.</summary>
    public float DeltaTime => InPhysicsStep ? StepSeconds : frameDelta;

    public bool InPhysicsStep { get; private set; }

    internal void BeginFrame()
    {
        var delta = (double)TimeScale / FramesPerSecond;
        Frame++;
        frameDelta = (float)delta;
        scaledTime += delta;
        unsteppedTime += delta;
    }

    /// <summary>Enters the next physics step of this frame, if one is due.</summary>
    internal bool NextStep()
    {
        InPhysicsStep = unsteppedTime >= ExactStep - Tolerance;
        if (InPhysicsStep)
            unsteppedTime -= ExactStep;
        return InPhysicsStep;
    }
}
