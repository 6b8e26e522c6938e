using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Scenery;

/// <summary>A sprite repeated across the screen, which slides to the right while the car drives, or by itself.</summary>
public class ScrollingBackground(Sprite strip) : GameComponent
{
    private string? art;

    /// <summary>Units a second, at the reference speed of the car. A <see cref="TweenFloat"/> on the node scales it.</summary>
    public float speed { get; set; } = 400;
    public bool bAutoScroll { get; set; }

    protected Sprite Strip => strip;

    private float TileWidth => strip.Sheet.Width * strip.PixelSize;

    public float Speed() => speed * (Node.Get<TweenFloat>()?.percent ?? 1);

    protected override void OnCreated() => Stretch();

    protected override void OnEnabled() => CheckSetting();

    protected override void OnUpdate()
    {
        CheckSetting();
        var factor =
            bAutoScroll ? 1
            : World.Find<GPS>() is { Move: true } gps ? gps.GetSpeedModifier()
            : 0;
        var shift = strip.TileOffset.X + Speed() * factor * Clock.DeltaTime;
        strip.TileOffset = strip.TileOffset with { X = Maths.Repeat(shift, TileWidth) };
    }

    /// <summary>Brings the art into line with the run.</summary>
    protected virtual void CheckSetting() { }

    /// <summary>Null shows nothing.</summary>
    protected void Show(string? wanted)
    {
        strip.Hidden = wanted == null;
        if (wanted == null || wanted == art)
            return;
        art = wanted;
        strip.Sheet = Art.Get(wanted);
        if (strip.Sheet.Animations.Count > 0)
            strip.Play(0);
        Stretch();
    }

    private void Stretch()
    {
        strip.Tiled = true;
        strip.Size = new Vector2(SceneryLayout.Picture.Width, strip.Sheet.Height * strip.PixelSize);
    }
}
