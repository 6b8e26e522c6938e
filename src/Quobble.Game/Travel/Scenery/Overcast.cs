using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The weather's own colour, which hides the sky and the sun and makes the distance pale.</summary>
public sealed class Overcast(Daylight daylight, Sprite overSky, Sprite overLand) : GameComponent
{
    private const float SecondsToSetIn = 1;

    private SceneryTable? table;
    private SceneryTable.WeatherLook? look;
    private float thickness;

    protected override void OnLateUpdate()
    {
        var isFirstFrame = table == null;
        table ??= SceneryTable.Of(Content);
        var current = table.Weather.GetValueOrDefault(Stats.weather);
        var step = isFirstFrame ? 1 : Clock.DeltaTime / SecondsToSetIn;
        thickness = Math.Clamp(thickness + (current == null ? -step : step), 0, 1);

        // The last weather keeps its colour while it clears.
        look = current ?? look;
        overSky.Hidden = overLand.Hidden = thickness == 0;
        if (look == null)
            return;
        var veil = look.VeilColor * daylight.Haze;
        overSky.Color = veil with { A = look.OverSky * thickness };
        overLand.Color = veil with { A = look.OverLand * thickness };
    }
}
