using Quobble.Engine.Assets;

namespace Quobble.Engine.Graphics;

/// <summary>Where a sprite stands in one of its sheet's animations.</summary>
internal struct Animator(SpriteAnimation animation)
{
    private float progress;

    public readonly SpriteAnimation Animation => animation;
    public int Step { get; private set; }
    public bool GoingBack { get; private set; }
    public float Rate { get; set; } = animation.Rate;

    /// <summary>It does not repeat, and its last frame has had its time.</summary>
    public bool Ended { get; private set; }

    public readonly int SheetFrame => animation.Frames[Step];

    private readonly int LastStep => animation.Frames.Count - 1;

    public void JumpTo(int step) => (Step, progress, Ended) = (Math.Clamp(step, 0, LastStep), 0, false);

    public void Advance(float seconds)
    {
        // The tolerance keeps a rate that divides the frame rate exactly on its beat.
        for (progress += seconds * Rate; progress >= 0.9999f && !Ended; progress--)
            NextStep();
    }

    private void NextStep()
    {
        if (animation.Mode == AnimationMode.BackAndForth && LastStep > 0)
        {
            GoingBack = Step == LastStep || (GoingBack && Step > 0);
            Step += GoingBack ? -1 : 1;
        }
        else if (Step < LastStep)
            Step++;
        else if (animation.Mode == AnimationMode.Once)
            Ended = true;
        else
            Step = 0;
    }
}
