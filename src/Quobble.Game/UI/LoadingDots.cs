namespace Quobble.Game.UI;

/// <summary>One to three dots that count up while something is being waited for.</summary>
public sealed class LoadingDots
{
    private const float SecondsPerDot = 0.25f;

    // Padded, so that a centred line does not shift as they grow.
    private static readonly string[] Stages = [".  ", ".. ", "..."];

    private int stage;
    private float timer;

    public string Padded => Stages[stage];

    /// <summary>Answers whether the dots have changed.</summary>
    public bool Advance(float seconds)
    {
        timer += seconds;
        if (timer < SecondsPerDot)
            return false;
        timer = 0;
        stage = (stage + 1) % Stages.Length;
        return true;
    }
}
