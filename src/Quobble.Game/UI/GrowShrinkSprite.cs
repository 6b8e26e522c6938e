using Quobble.Engine;
using Quobble.Engine.Graphics;

namespace Quobble.Game.UI;

/// <summary>
/// Slides a sprite out of a slot at its trailing edge, or back in. Where its node is placed is where it stands when it
/// is fully out. Delays are in scaled seconds and the slide in game time.
/// </summary>
public sealed class GrowShrinkSprite(Sprite sprite, GrowShrinkSprite.eDirection direction) : GameComponent
{
    private float time;
    private float startTime;

    /// <summary>How much of its size the node stands back from its place.</summary>
    private float withdrawn;

    /// <summary>The way the sprite moves when it grows.</summary>
    public enum eDirection
    {
        up,
        down,
        left,
        right,
    }

    public bool bStartTruncated { get; init; }
    public bool bGrowing { get; private set; }
    public bool bShrinking { get; private set; }

    /// <summary>How much of the sprite shows.</summary>
    public float truncatePerc => sprite.KeptShare;

    private (Side CutSide, Vector2 Forward) Heading =>
        direction switch
        {
            eDirection.up => (Side.Bottom, Vector2.UnitY),
            eDirection.down => (Side.Top, -Vector2.UnitY),
            eDirection.left => (Side.Right, -Vector2.UnitX),
            _ => (Side.Left, Vector2.UnitX),
        };

    public void Grow(float inTime, float delay = 0) => After(delay, () => Begin(inTime, growing: true));

    public void Shrink(float inTime, float delay = 0) => After(delay, () => Begin(inTime, growing: false));

    protected override void OnCreated()
    {
        if (bStartTruncated)
            sprite.Cut(Heading.CutSide, 0);
    }

    protected override void OnUpdate()
    {
        if (!bGrowing && !bShrinking)
            return;
        var done = time > 0 ? Maths.Clamp01((GameManager.GameTime - startTime) / time) : 1;
        Show(bGrowing ? done : 1 - done);
        if (done == 1)
            bGrowing = bShrinking = false;
    }

    private void Begin(float inTime, bool growing)
    {
        (time, startTime, bGrowing, bShrinking) = (inTime, GameManager.GameTime, growing, !growing);
        Show(growing ? 0 : 1);
    }

    private void Show(float share)
    {
        sprite.Cut(Heading.CutSide, share);
        var step = Heading.Forward * sprite.Size * (withdrawn - (1 - share));
        sprite.Node.XY = sprite.Node.ToWorld(step);
        withdrawn = 1 - share;
    }
}
