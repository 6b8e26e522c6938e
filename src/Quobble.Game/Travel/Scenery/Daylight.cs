using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The sky of the hour and the light it throws on the land, fading into the next hour's during a drive.</summary>
public sealed class Daylight(GPS gps, Sprite sky, Sprite nextSky, Sprite[] land, Sprite car) : GameComponent
{
    /// <summary>The car takes only part of the dark, so that it stands out at night.</summary>
    private const float CarShade = 0.5f;

    private int shownHour = -1;
    private Color light;
    private Color nextLight;

    protected override void OnLateUpdate()
    {
        if (Stats.time != shownHour)
        {
            shownHour = Stats.time;
            light = Hang(sky, shownHour);
            nextLight = Hang(nextSky, (shownHour + 1) % 24);
        }
        nextSky.Alpha = gps.DriveProgress;
        var tint = Color.Lerp(light, nextLight, gps.DriveProgress);
        foreach (var sprite in land)
            sprite.Color = tint;
        car.Color = Color.Lerp(Color.White, tint, CarShade);
    }

    private Color Hang(Sprite canvas, int hour)
    {
        var entry = SceneryTable.Of(Content).SkyAt(hour);
        canvas.Sheet = Art.Get(entry.Art);
        if (canvas.Sheet.Animations.Count > 0 && !canvas.IsAnimating)
            canvas.Play(0);
        return entry.Tint;
    }
}
