using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>A fish, or garbage passing for one. Under water it is a shadow; what it is shows only above the surface.</summary>
public sealed class Fish(FishInfo.FInfo kind, Sprite sprite, Sprite fishSprite, TweenFloat tf) : GameComponent
{
    /// <summary>How near the surface and the edges of the water a free fish comes.</summary>
    public const float Clearance = 30;

    private const float TurnSeconds = 2;
    private const float TurnBuffer = 45;
    private const float BoltFactor = 10;
    private const float BelowLure = 12;
    private const float HangingOffset = 3;

    private FishInfo water = null!;
    private float moveSpeed;
    private float leftGoal;
    private float rightGoal;
    private bool bTurning;
    private bool bFlipPull;
    private Vector2 startLookPos;
    private Lure lure = null!;

    public FishInfo.FInfo Kind => kind;
    public eFishMood state { get; private set; }
    public eGarbage garbageType { get; private set; }
    public bool IsGarbage => garbageType != eGarbage.None;
    public float BoltSpeed => BoltFactor * moveSpeed;

    public bool bMoveLeft
    {
        get => Node.Mirrored;
        private set => Node.Mirrored = value;
    }

    /// <summary>From its middle to its mouth.</summary>
    private float width => sprite.Width / 2;

    /// <summary>Starts it on its beat between two turning points.</summary>
    public void Init(Vector2 position, float left, float right)
    {
        (Node.XY, leftGoal, rightGoal) = (position, left, right);
        moveSpeed = kind.moveSpeed * Random.Range(0.5f, 1.5f);
        bMoveLeft = Random.Value > 0.5f;
        fishSprite.Frame = (int)kind.fishType;
    }

    public void SetGarbage(eGarbage garbage)
    {
        garbageType = garbage;
        if (IsGarbage)
            fishSprite.Frame = (int)eFishType.Trout + (int)garbage;
    }

    public float PullStrength() => water.fishTemplates[kind.size].pullStrength + tf.percent * kind.pullStrength;

    public void SeeHook(Lure seen)
    {
        (lure, state, startLookPos) = (seen, eFishMood.Curious, Node.XY);
        tf.CountUp(Random.Range(0.5f, 2f));
    }

    public void UnSeeHook() => state = eFishMood.Neutral;

    public void Hook(Lure bitten)
    {
        (lure, state, bFlipPull) = (bitten, eFishMood.Hooked, false);
        fishSprite.Hidden = false;
        HoldLure(facingLeft: false);
        tf.CountDown(Beat());
    }

    public void Scare(FishingController culprit)
    {
        if (state != eFishMood.Scared)
            culprit.scaredFish++;
        (state, bMoveLeft) = (eFishMood.Scared, false);
    }

    public void Caught()
    {
        (state, bMoveLeft) = (eFishMood.Caught, false);
        sprite.Hidden = true;
        Node.Rotation = 90;
        Node.XY = lure.Node.XY - new Vector2(HangingOffset, BelowLure + width);
    }

    protected override void OnCreated()
    {
        water = FishInfo.Of(Content);
        fishSprite.Hidden = true;
        fishSprite.Clip = Screen.Bounds with { Bottom = water.waterTop };
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case eFishMood.Neutral:
                Patrol();
                break;
            case eFishMood.Hooked:
                Thrash();
                break;
            case eFishMood.Scared:
                Node.X += BoltSpeed * Clock.DeltaTime;
                break;
            case eFishMood.Curious:
                Node.XY = Vector2.Lerp(startLookPos, lure.Node.XY, tf.percent);
                Node.Y = MathF.Min(Node.Y, water.waterTop - Clearance);
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        if (state == eFishMood.Hooked)
            sprite.Cut(Side.Top, 1 - (Node.Y + sprite.Height / 2 - water.waterTop) / sprite.Height);
    }

    protected override void OnLeftView()
    {
        if (state == eFishMood.Scared)
            Node.Destroy();
        else if (state == eFishMood.Hooked && lure.fc.Fight.bFailed)
            lure.fc.GoToMessage();
    }

    private void Patrol()
    {
        Node.X += (bMoveLeft ? -moveSpeed : moveSpeed) * tf.percent * Clock.DeltaTime;
        if (bTurning && tf.percent == 0)
        {
            (bMoveLeft, bTurning) = (!bMoveLeft, false);
            tf.CountUp(TurnSeconds);
        }
        else if (!bTurning && (bMoveLeft ? Node.X < leftGoal + TurnBuffer : Node.X > rightGoal - TurnBuffer))
        {
            bTurning = true;
            tf.CountDown(TurnSeconds);
        }
    }

    /// <summary>Its pull swells and ebbs, and it turns round at either end of that.</summary>
    private void Thrash()
    {
        if (lure.fc.Fight.bFailed)
            HoldLure(facingLeft: false);
        else if (tf.percent == (bFlipPull ? 1 : 0))
        {
            HoldLure(facingLeft: bFlipPull);
            bFlipPull = !bFlipPull;
            if (bFlipPull)
                tf.CountUp(Beat());
            else
                tf.CountDown(Beat());
        }
    }

    private void HoldLure(bool facingLeft)
    {
        bMoveLeft = facingLeft;
        Node.XY = lure.Node.XY + new Vector2(facingLeft ? width : -width, -BelowLure);
    }

    private float Beat() => Random.Range(0.1f, 1f);
}
