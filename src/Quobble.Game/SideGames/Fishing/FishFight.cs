using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The struggle with a hooked fish: a marker sweeps a bar, and the zone in which a reel counts keeps shrinking.</summary>
public sealed class FishFight(FishingController rod, TweenFloat barTween) : GameComponent
{
    public const float BarTravel = 400;

    private const float SmallestFirstZone = 100;
    private const float ZoneForDistance = 300;
    private const float ShrinkSpeed = 17;
    private const int MissesToLose = 4;
    private const float FailFlashTime = 0.1f;
    private const float SinkShare = 0.125f;
    private const float OutOfSight = 999;

    private float failFlashStart;

    /// <summary>The fish has won, and is on its way out of the picture.</summary>
    public bool bFailed { get; set; }

    /// <summary>They carry over from fish to fish, until one of them is the last.</summary>
    public int misses { get; private set; }
    public float ZoneHeight { get; private set; }

    /// <summary>How far the marker is above the middle of the bar.</summary>
    public float Marker { get; private set; }

    private FishInfo Water => rod.Water;

    /// <summary>A fish that bites far out leaves more time to bring it in.</summary>
    public void Begin(Fish fish)
    {
        var distance = Vector2.Distance(new Vector2(Water.waterLeft, Water.waterTop), fish.Node.XY);
        var farthest = Water.waterRight - Water.waterLeft - Water.waterBottom;
        (ZoneHeight, Marker) = (SmallestFirstZone + ZoneForDistance * distance / farthest, 0);
        (barTween.percent, barTween.bPingPong) = (0.5f, true);
        barTween.CountUpRelative(1);
        rod.View.barUI.Active = true;
    }

    public void Step(Fish fish)
    {
        Shrink(ShrinkSpeed * Clock.DeltaTime);
        if (ZoneHeight == 0 || rod.lure.X > Water.waterRight)
            Lose(fish);
        Marker = (barTween.percent - 0.5f) * BarTravel;
        DragLure(fish);
        rod.lure.Y = MathF.Max(rod.lure.Y, Water.waterBottom);
    }

    /// <summary>Answers whether the reel took.</summary>
    public bool TryReel(Fish fish)
    {
        if (bFailed)
            return false;
        var isHit = MathF.Abs(Marker) < ZoneHeight / 2;
        AudioManager.PlaySoundEffect(isHit ? "fishing/pull" : "fishing/miss");
        if (!isHit)
            Miss(fish);
        return isHit;
    }

    protected override void OnLateUpdate()
    {
        rod.View.ShowFight(ZoneHeight, Marker, misses);
        if (GameManager.GameTime > failFlashStart + FailFlashTime)
            rod.View.failBar.Active = false;
    }

    private void Miss(Fish fish)
    {
        Shrink(Water.Rod.missPenalty);
        rod.View.failBar.Active = true;
        failFlashStart = GameManager.GameTime;
        if (++misses < MissesToLose)
            return;
        misses = 0;
        Lose(fish);
    }

    private void Shrink(float by) => ZoneHeight = MathF.Max(Water.Rod.minGoodArea, ZoneHeight - by);

    /// <summary>A fish that cannot swim would never leave the picture by itself.</summary>
    private void Lose(Fish fish)
    {
        if (!bFailed)
            AudioManager.PlaySoundEffect("fishing/snap");
        bFailed = true;
        if (fish.Kind.IsStill)
            rod.lure.X += OutOfSight;
    }

    private void DragLure(Fish fish)
    {
        var pull = fish.PullStrength();
        if (!rod.IsUnderWater)
            rod.Leap.Breach(pull);
        else if (rod.Leap.fishState == eFishState.Diving)
            rod.Leap.Dive(pull);
        else if (bFailed)
            rod.Drift(fish.BoltSpeed, 0);
        else
            rod.Drift(pull, -pull * SinkShare);
    }
}
