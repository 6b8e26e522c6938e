using Quobble.Engine.Assets;

namespace Quobble.Engine.Graphics;

/// <summary>
/// A piece of art on a node. Mirror, turn and scale it through its node. It shows its first frame until told to play.
/// </summary>
public sealed class Sprite(SpriteSheet art) : Renderer
{
    private SpriteSheet sheet = art;
    private Animator animator;
    private int stillFrame;
    private Vector2? size;
    private Vector2? anchor;
    private Side cutSide;

    /// <summary>Another sheet takes over the running animation, if it has one of that name, and the frame.</summary>
    public SpriteSheet Sheet
    {
        get => sheet;
        set
        {
            var (name, frame, paused) = (AnimationName, Frame, IsPaused);
            sheet = value;
            AnimationIndex = -1;
            if (name is not null && Has(name))
                Play(name);
            (Frame, IsPaused) = (frame, paused);
        }
    }

    /// <summary>Units to an art pixel.</summary>
    public float PixelSize { get; set; } = Screen.PixelSize;

    /// <summary>In the node's units. It follows the art until set; then the art is stretched, or repeated if tiled.</summary>
    public Vector2 Size
    {
        get => size ?? ArtSize;
        set => size = value;
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The art's own until set; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor
    {
        get => anchor ?? sheet.Anchor;
        set => anchor = value;
    }

    public bool Tiled { get; set; }

    /// <summary>How far the tiles are shifted to the right and up, for scrolling.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>What <see cref="Cut"/> has left of it, from 0 to 1.</summary>
    public float KeptShare { get; private set; } = 1;

    /// <summary>The animation played last, or -1 for none.</summary>
    public int AnimationIndex { get; private set; } = -1;

    public string? AnimationName => AnimationIndex < 0 ? null : animator.Animation.Name;
    public bool IsPaused { get; private set; }
    public bool IsAnimating => AnimationIndex >= 0 && !IsPaused && !animator.Ended;

    /// <summary>A back-and-forth animation is on its way back.</summary>
    public bool IsGoingBack => IsAnimating && animator.GoingBack;

    /// <summary>The step of the current animation, or the sheet's frame if there is none. Setting it pauses there.</summary>
    public int Frame
    {
        get => AnimationIndex < 0 ? stillFrame : animator.Step;
        set
        {
            IsPaused = true;
            if (AnimationIndex < 0)
                stillFrame = Math.Clamp(value, 0, sheet.Frames.Count - 1);
            else
                animator.JumpTo(value);
        }
    }

    public int FrameCount => AnimationIndex < 0 ? sheet.Frames.Count : animator.Animation.Frames.Count;

    /// <summary>Frames a second of the current animation; starting one takes that animation's own rate.</summary>
    public float Rate
    {
        get => animator.Rate;
        set => animator.Rate = value;
    }

    /// <summary>The image that is showing.</summary>
    public SpriteFrame Image => sheet.Frames[AnimationIndex < 0 ? stillFrame : animator.SheetFrame];

    public override Rect LocalBounds => new(-Anchor.X * Width, -Anchor.Y * Height, Width, Height);

    private Vector2 ArtSize => new Vector2(sheet.Width, sheet.Height) * PixelSize;

    public bool Has(string animation) => sheet.IndexOf(animation) >= 0;

    /// <summary>Starts an animation from its first frame.</summary>
    public Sprite Play(string animation) => Play(sheet.IndexOf(sheet.Animation(animation).Name));

    public Sprite Play(int index)
    {
        animator = new Animator(sheet.Animations[index]);
        (AnimationIndex, IsPaused) = (index, false);
        return this;
    }

    /// <summary>Starts an animation unless it is already running; a paused one goes on from where it was.</summary>
    public void PlayOn(string animation)
    {
        if (AnimationName != animation || animator.Ended)
            Play(animation);
        Resume();
    }

    public void PlayOn(int index) => PlayOn(sheet.Animations[index].Name);

    /// <summary>Holds one step of an animation.</summary>
    public void Show(string animation, int frame) => Play(animation).Frame = frame;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Cuts it away from one side until only a share is left, in place of any earlier cut.</summary>
    public void Cut(Side side, float keptShare) => (cutSide, KeptShare) = (side, Maths.Clamp01(keptShare));

    /// <summary>Where one of the art's named points is in the world.</summary>
    public Vector2 Point(string name) =>
        Node.ToWorld((sheet.Point(name) * PixelSize) + ((sheet.Anchor - Anchor) * Size));

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;
        animator.Advance(Clock.DeltaTime);
        if (animator is { Ended: true, Animation.Next: { } next })
            Play(next);
    }

    protected override void Draw(Painter painter)
    {
        var area = LocalBounds;
        if (Tiled)
            DrawTiles(painter, area);
        else if (KeptShare < 1)
            painter.Draw(Image, area, Kept(area), Color);
        else
            painter.Draw(Image, area, Color);
    }

    private void DrawTiles(Painter painter, Rect area)
    {
        var (tile, window) = (ArtSize, Kept(area));
        var left = area.Left - Maths.Repeat(-TileOffset.X, tile.X);
        for (var y = area.Bottom - Maths.Repeat(-TileOffset.Y, tile.Y); y < area.Top; y += tile.Y)
        {
            for (var x = left; x < area.Right; x += tile.X)
                painter.Draw(Image, new Rect(x, y, tile.X, tile.Y), window, Color);
        }
    }

    private Rect Kept(Rect area)
    {
        var kept = area.Size * KeptShare;
        return cutSide switch
        {
            Side.Left => area with { Left = area.Right - kept.X, Width = kept.X },
            Side.Right => area with { Width = kept.X },
            Side.Bottom => area with { Bottom = area.Top - kept.Y, Height = kept.Y },
            _ => area with { Height = kept.Y },
        };
    }
}
