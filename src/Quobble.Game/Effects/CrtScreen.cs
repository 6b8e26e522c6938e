using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>A poor television signal: washed-out colours that have slipped apart, grain and static.</summary>
public sealed class CrtScreen : ImageEffect
{
    private const float PatternStrength = 0.12f;

    /// <summary>Static is a few short streaks, so it takes far more light than grain to be seen as much.</summary>
    private const float StaticGain = 20;

    private static readonly Color Wash = new(0.3f, 0.3f, 0.3f);

    // Dice of its own, so that a run goes the same way with the effect as without.
    private readonly RandomSource dice = new(seed: 1);

    /// <summary>
    /// The grain and the static, which are made of art pixels and are drawn at their size: a whole number of them, a
    /// little wider than the screen.
    /// </summary>
    private static readonly Rect SpeckleView = Rect.Around(
        Vector2.Zero,
        new Vector2(MathF.Ceiling((float)Screen.Width / Screen.PixelSize), Screen.Height / Screen.PixelSize)
            * Screen.PixelSize
    );

    private readonly RenderTarget speckles = new(
        (int)(SpeckleView.Width / Screen.PixelSize),
        (int)(SpeckleView.Height / Screen.PixelSize)
    );

    /// <summary>1 leaves the colours alone; less veils them with grey.</summary>
    public float screenSaturation { get; set; } = 0.85f;

    public string chromaticAberrationPattern { get; init; } = "effects/phosphors";

    /// <summary>How much larger the red picture is than the blue; green lies between.</summary>
    public float chromaticAberrationMagnitude { get; set; } = 0.015f;

    public string noisePattern { get; init; } = "effects/noise";
    public float noiseMagnitude { get; set; } = 0.1f;
    public string staticPattern { get; init; } = "effects/static";
    public string staticMask { get; init; } = "effects/static-mask";
    public float staticMagnitude { get; set; } = 0.015f;

    protected override void Render(DrawList list, RenderTarget? output)
    {
        list.BeginPass(SpeckleView, Color.Black, speckles);
        Scatter(list, staticPattern, Color.White with { A = staticMagnitude * StaticGain }, BlendMode.Alpha);
        Cover(list, Frame(staticMask), Color.White, BlendMode.Multiply);
        Scatter(list, noisePattern, Color.White with { A = noiseMagnitude }, BlendMode.Additive);

        // The grey veil is the colour the picture is cleared to, and the channels are added weakened by as much: the same
        // as laying the veil over them, without one more pass over the whole screen.
        var veil = 1 - screenSaturation;
        Begin(list, output, new Color(Wash.R * veil, Wash.G * veil, Wash.B * veil));
        AddChannel(list, new Color(screenSaturation, 0, 0), spread: 1);
        AddChannel(list, new Color(0, screenSaturation, 0), spread: 0.5f);
        AddChannel(list, new Color(0, 0, screenSaturation), spread: 0);
        var phosphors = Frame(chromaticAberrationPattern);
        var stripes = new Vector2(phosphors.Width, Screen.Height);
        Tile(list, phosphors, stripes, Vector2.Zero, Color.White with { A = PatternStrength }, BlendMode.Multiply);
        list.Add(speckles, SpeckleView, TexelRect.Whole(speckles), Color.White, BlendMode.Additive);
    }

    private void AddChannel(DrawList list, Color channel, float spread)
    {
        var area = Rect.Around(Vector2.Zero, Screen.Size * (1 + spread * chromaticAberrationMagnitude));
        list.Add(Source, area, TexelRect.Whole(Source), channel, BlendMode.Additive);
    }

    /// <summary>Tiles the art from a new spot every time.</summary>
    private void Scatter(DrawList list, string art, Color color, BlendMode blend)
    {
        var frame = Frame(art);
        var size = new Vector2(frame.Width, frame.Height) * Screen.PixelSize;
        Tile(list, frame, size, new Vector2(dice.Value, dice.Value), color, blend);
    }
}
