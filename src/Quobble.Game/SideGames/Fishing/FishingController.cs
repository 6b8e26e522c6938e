using Quobble.Engine;
using Quobble.Engine.Scenes;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>A rod, from the wind-up to the moment its cast is over.</summary>
public abstract class FishingController : GameComponent
{
    /// <summary>A lure this near the water's edge has come ashore.</summary>
    public const float ShoreReach = 32;

    /// <summary>Degrees that the rod goes back for the longest cast.</summary>
    private const float FullSwing = 120;
    private const float SwingSeconds = 0.25f;
    private const float SlackAngle = -60;
    private const float PullAngle = 20;
    private const float ReelFactor = 3;
    private const float SkimFactor = 4;
    private const float LandingHeight = 100;
    private const float LandingSpeed = 50;
    private const float SplashHeight = 6;

    private TweenFloat tf = null!;
    private Vector2 startLurePos;
    private Vector2 endLurePos;
    private bool bPullBack;

    public eRodState state { get; private set; }
    public string playerName { get; protected set; } = "";
    public bool bDesert { get; private set; }

    /// <summary>Fish driven off since the rods were last at rest.</summary>
    public int scaredFish { get; set; }
    public Fish? hookedFish { get; private set; }
    public FishInfo Water { get; private set; } = null!;
    public RodLayout View { get; private set; } = null!;
    public LureLeap Leap { get; private set; } = null!;
    public FishFight Fight { get; private set; } = null!;
    public Node lure => View.Lure;

    /// <summary>How far the cast would go if it were let fly now, from 0 to 1.</summary>
    public float Charge => tf.percent;
    public bool IsNearShore => lure.X < Water.waterLeft + ShoreReach;
    public bool IsUnderWater => lure.Y < Water.waterTop;

    /// <summary>How far behind the water's edge this angler stands.</summary>
    protected abstract float StandsBack { get; }
    protected abstract string AnglerArt { get; }
    private FishInfo.RodTuning Rod => Water.Rod;
    private bool IsInWater => state is eRodState.Dropping or eRodState.Pulling;

    /// <summary>Takes the fish if the lure is out and bare.</summary>
    public bool Hooked(Fish fish)
    {
        if (hookedFish is not null || !IsInWater)
            return false;
        AudioManager.PlaySoundEffect("fishing/hook");
        hookedFish = fish;
        fish.Node.SetParent(lure);
        Leap.Settle();
        Fight.Begin(fish);
        return true;
    }

    /// <summary>Clears the hook, and answers whether anything was on it.</summary>
    public bool RemoveCurrentFish()
    {
        var fish = hookedFish;
        fish?.Node.Destroy();
        hookedFish = null;
        Fight.bFailed = false;
        Leap.Settle();
        return fish is not null;
    }

    public virtual void GoToMessage()
    {
        ChangeState(eRodState.Message);
        lure.Active = false;
    }

    public void ChangeState(eRodState next)
    {
        Leave(state);
        state = next;
        Enter(next);
    }

    public void Splash()
    {
        if (bDesert)
            return;
        View.Splash.Node.XY = new Vector2(lure.X, Water.waterTop + SplashHeight);
        View.Splash.Play("Splash");
        AudioManager.PlaySoundEffect("fishing/splash");
    }

    /// <summary>Moves the lure for one frame.</summary>
    public void Drift(float speedX, float speedY) => lure.Move(new Vector2(speedX, speedY) * Clock.DeltaTime);

    protected abstract bool ActionPressed();

    protected abstract bool ActionReleased();

    protected override void OnCreated()
    {
        Water = FishInfo.Of(Content);
        bDesert = Stats.CurrentDestination.background == eBackgroundType.Desert;
        View = new RodLayout(this, AnglerArt, StandsBack);
        tf = Node.Add(new TweenFloat());
        Leap = new LureLeap(this, Node.Add(new TweenFloat()));
        Fight = Node.Add(new FishFight(this, Node.Add(new TweenFloat())));
        Aim(0);
    }

    protected override void OnUpdate()
    {
        Step();
        if (hookedFish is { } fish && IsInWater)
            Fight.Step(fish);
    }

    protected virtual void Step()
    {
        switch (state)
        {
            case eRodState.Charging:
                Aim(tf.percent * FullSwing);
                if (ActionPressed())
                    ChangeState(eRodState.Casting);
                break;
            case eRodState.Casting:
                Aim(tf.percent * FullSwing);
                lure.XY = Vector2.Lerp(endLurePos, startLurePos, Leap.tf2.percent);
                if (Leap.tf2.percent == 0)
                    ChangeState(eRodState.Dropping);
                break;
            case eRodState.Dropping:
                Sink();
                break;
            case eRodState.Pulling:
                Pull();
                break;
            case eRodState.Catch when lure.Y < Water.waterTop + LandingHeight:
                Drift(0, LandingSpeed);
                break;
            case eRodState.Catch:
                Landed();
                break;
        }
    }

    /// <summary>The catch hangs from the rod, for all to see.</summary>
    protected virtual void Landed() => ChangeState(eRodState.Message);

    protected virtual void Leave(eRodState old)
    {
        if (old == eRodState.Casting)
            lure.XY = endLurePos;
    }

    protected virtual void Enter(eRodState next)
    {
        switch (next)
        {
            case eRodState.Neutral:
                Aim(0);
                lure.Active = false;
                break;
            case eRodState.Charging:
                tf.bPingPong = true;
                tf.CountUp(1);
                break;
            case eRodState.Casting:
                LetFly();
                break;
            case eRodState.Dropping:
                Aim(SlackAngle);
                tf.CountUp(1);
                break;
            case eRodState.Pulling:
                Aim(PullAngle);
                bPullBack = true;
                tf.CountDown(Rod.raiseTime);
                break;
            case eRodState.Catch:
                Land(hookedFish!);
                break;
            case eRodState.Message:
                Leap.Settle();
                View.barUI.Active = false;
                break;
        }
    }

    private void Aim(float fromRest) => View.Aim(Rod.startCastAngle + fromRest);

    private void LetFly()
    {
        var charge = tf.percent;
        lure.XY = startLurePos = View.Tip;
        endLurePos = new Vector2(Maths.Lerp(Water.waterLeft, Water.waterRight, charge), Water.waterTop);
        lure.Active = true;
        tf.bPingPong = false;
        tf.CountDownRelative(SwingSeconds);
        Leap.tf2.CountDown(charge + SwingSeconds);
        AudioManager.PlaySoundEffect("fishing/cast");
    }

    private void Sink()
    {
        var wasInAir = lure.Y > Water.waterTop;
        if (hookedFish is null && Leap.fishState == eFishState.Dropping)
            Leap.FallBare();
        else if (lure.Y > Water.waterBottom && !bDesert)
            Drift(0, -Rod.dropSpeed * tf.percent);

        if (IsInWater && Leap.fishState != eFishState.Dropping && ActionPressed())
            Tug();
        if (wasInAir && lure.Y <= Water.waterTop)
            Splash();
    }

    private void Tug()
    {
        if (hookedFish is null || Fight.TryReel(hookedFish))
            ChangeState(eRodState.Pulling);
    }

    private void Pull()
    {
        if (ActionPressed())
            Tug();
        else if (ActionReleased())
        {
            Aim(-PullAngle);
            bPullBack = false;
        }

        var wasUnderWater = IsUnderWater;
        if (hookedFish is null)
            PullBare();
        else
            PullFish();
        if (state == eRodState.Catch)
            return;

        if (state == eRodState.Pulling && IsUnderWater && tf.percent == 0 && Leap.fishState == eFishState.Neutral)
            ChangeState(eRodState.Dropping);
        lure.X = MathF.Max(lure.X, Water.waterLeft);
        if (wasUnderWater && !IsUnderWater)
            Splash();
    }

    private void PullBare()
    {
        if (IsUnderWater)
            Drift(bPullBack ? -PullStrength() * tf.percent : 0, Rod.raiseSpeed * tf.percent);
        if (IsUnderWater)
            return;
        if (IsNearShore)
            GoToMessage();
        else
            Leap.HopBare();
    }

    private void PullFish()
    {
        var rise = IsUnderWater && Leap.fishState != eFishState.Diving ? Rod.raiseSpeed : 0;
        Drift(-(IsUnderWater ? ReelFactor : SkimFactor) * PullStrength() * tf.percent, rise * tf.percent);
        if (IsNearShore && lure.Y > Water.waterTop && !Fight.bFailed)
            ChangeState(eRodState.Catch);
    }

    private float PullStrength() => IsNearShore ? 0 : Rod.pullStrength;

    private void Land(Fish fish)
    {
        AudioManager.PlaySoundEffect(fish.IsGarbage ? "fishing/garbage" : "fishing/catch");
        View.barUI.Active = false;
        Aim(0);
        lure.X = Water.waterLeft + ShoreReach - StandsBack;
        fish.Caught();
    }
}
