/*
 * Changes the weather strip's art and plays a sound when the run's weather differs from the last
 * one seen.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The weather, over the whole picture, with a sound when it turns.</summary>
public sealed class WeatherBackground(Sprite strip) : ScrollingBackground(strip)
{
    private eWeather? previousWeather;

    protected override void CheckSetting()
    {
        if (Stats.weather == previousWeather)
            return;
        var look = SceneryTable.Of(Content).Weather.GetValueOrDefault(Stats.weather);
        // The first check has no earlier weather to turn from, so it stays silent.
        if (previousWeather != null)
            AudioManager.PlaySoundEffect(look?.Sound ?? "weather/clear");
        previousWeather = Stats.weather;
        Show(look?.Art);
        // Show may shrink the strip to one tile's height, so the full size must be set after it.
        Strip.Size = SceneryLayout.Picture.Size;
    }
}
