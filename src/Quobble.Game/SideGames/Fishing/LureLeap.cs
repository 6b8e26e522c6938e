using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>A lure that is pulled to the surface leaps: bare, towards the shore; with a fish on it, away.</summary>
public sealed class LureLeap(FishingController rod, TweenFloat tween)
{
    private const float PhaseSeconds = 0.2f;

    public eFishState fishState { get; private set; }

    /// <summary>The speed within a phase. The flight of a cast borrows it.</summary>
    public TweenFloat tf2 => tween;

    private float Strength => rod.Water.Rod.jumpStrength;
    private float Speed => Strength * tween.percent;

    public void Settle() => fishState = eFishState.Neutral;

    public void HopBare()
    {
        if (fishState == eFishState.Neutral)
            Begin(eFishState.Jumping);
        rod.Drift(-Strength, Speed);
        if (tween.percent > 0)
            return;
        Begin(eFishState.Dropping);
        rod.ChangeState(eRodState.Dropping);
    }

    public void FallBare()
    {
        rod.Drift(-Strength, -Speed);
        if (tween.percent == 1)
        {
            rod.lure.Y = rod.Water.waterTop - 1;
            Settle();
        }

        if (rod.IsNearShore)
            rod.GoToMessage();
    }

    /// <summary>One frame of a hooked fish in the air.</summary>
    public void Breach(float pull)
    {
        if (fishState == eFishState.Neutral)
            Begin(eFishState.Jumping);
        if (fishState == eFishState.Jumping && tween.percent == 0)
            Begin(eFishState.Dropping);

        if (fishState == eFishState.Jumping)
            rod.Drift(pull / 2, Speed);
        else if (fishState == eFishState.Dropping && tween.percent < 1)
            rod.Drift(pull / 2, -Speed);
        else
        {
            rod.lure.Y = rod.Water.waterTop - 1;
            Begin(eFishState.Diving);
        }
    }

    /// <summary>One frame of the plunge that follows a leap.</summary>
    public void Dive(float pull)
    {
        rod.Drift(pull, -pull / 2 - Speed);
        if (tween.percent == 0)
            Settle();
    }

    private void Begin(eFishState phase)
    {
        fishState = phase;
        if (phase == eFishState.Dropping)
            tween.CountUp(PhaseSeconds);
        else
            tween.CountDown(PhaseSeconds);
    }
}
