using Quobble.Engine;

namespace Quobble.Game.UI;

/// <summary>A value that runs between 0 and 1 in game time, for others to read.</summary>
public sealed class TweenFloat : GameComponent
{
    private float time;
    private float startTime;

    public float percent { get; set; } = 1;
    public bool bGrowing { get; private set; }
    public bool bShrinking { get; private set; }

    /// <summary>Turns round at each end.</summary>
    public bool bPingPong { get; set; }

    public void CountUp(float inTime)
    {
        percent = 0;
        CountUpRelative(inTime);
    }

    public void CountDown(float inTime)
    {
        percent = 1;
        CountDownRelative(inTime);
    }

    /// <summary>Leaves the value alone until the next update, which restarts it from 0.</summary>
    public void CountUpRelative(float inTime) => Run(inTime, up: true);

    /// <summary>Leaves the value alone until the next update, which restarts it from 1.</summary>
    public void CountDownRelative(float inTime) => Run(inTime, up: false);

    protected override void OnUpdate()
    {
        if (!bGrowing && !bShrinking)
            return;
        var done = time > 0 ? Maths.Clamp01((GameManager.GameTime - startTime) / time) : 1;
        percent = bGrowing ? done : 1 - done;
        if (done < 1)
            return;
        if (bPingPong)
            Run(time, up: bShrinking);
        else
            bGrowing = bShrinking = false;
    }

    private void Run(float inTime, bool up) =>
        (time, startTime, bGrowing, bShrinking) = (inTime, GameManager.GameTime, up, !up);
}
