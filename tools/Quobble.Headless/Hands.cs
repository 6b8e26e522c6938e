using Quobble.Engine;
using Quobble.Engine.Scenes;

namespace Quobble.Headless;

/// <summary>How quick and how exact a player is. Their slips come from dice of their own, never from the game's.</summary>
public sealed class Hands
{
    private readonly RandomSource dice;

    private Hands(int seed) => dice = new RandomSource(seed);

    /// <summary>No delay and no error, for tests that are about something else.</summary>
    public static Hands Flawless() => new(0);

    /// <summary>Somebody with a mouse who has played a few runs.</summary>
    public static Hands Human(int seed) =>
        new(~seed)
        {
            ReactionFrames = 7,
            DrawFrames = 11,
            AimDegrees = 4.5f,
            TimingSeconds = 0.05f,
        };

    private int ReactionFrames { get; init; }
    private int DrawFrames { get; init; }
    private float AimDegrees { get; init; }
    private float TimingSeconds { get; init; }

    /// <summary>The frames between seeing something and acting on it.</summary>
    public int Reaction() => Varied(ReactionFrames);

    /// <summary>The frames that it takes to pull back and line up a shot.</summary>
    public int Draw() => Varied(DrawFrames);

    /// <summary>Where a shot meant to go that way does go.</summary>
    /// <param name="care">Divides the error, for a shot that there is time to line up.</param>
    public Vector2 Aimed(Vector2 direction, float care = 1) => direction.Rotated(Bell() * AimDegrees / care);

    /// <summary>The seconds by which a press that was seen coming is late, or early.</summary>
    public float Mistiming() => Bell() * TimingSeconds;

    private int Varied(int frames) => Maths.RoundToInt(frames * dice.Range(0.7f, 1.3f));

    /// <summary>Close to a normal draw with a deviation of 1.</summary>
    private float Bell() => dice.Range(-1f, 1f) + dice.Range(-1f, 1f) + dice.Range(-1f, 1f);
}
