using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The sky of the hour and the light it throws on the land, fading into the next hour's during a drive.</summary>
public sealed class Daylight(GPS gps, Sprite sky, Sprite nextSky) : GameComponent
{
    /// <summary>The car takes only part of the dark, so that it stands out at night.</summary>
    private const float CarShade = 0.5f;

    /// <summary>How much of the horizon's haze reaches the country behind the landmark.</summary>
    private const float NearHaze = 0.6f;

    private int shownHour = -1;
    private SceneryTable.Sky now = null!;
    private SceneryTable.Sky next = null!;

    public required Sprite Far { get; init; }
    public required Sprite Near { get; init; }
    public required Sprite[] Roadside { get; init; }
    public required Sprite Car { get; init; }

    /// <summary>The tint of the horizon at this moment.</summary>
    public Color Haze { get; private set; } = Color.White;

    protected override void OnLateUpdate()
    {
        if (Stats.time != shownHour)
        {
            shownHour = Stats.time;
            now = Hang(sky, shownHour);
            next = Hang(nextSky, (shownHour + 1) % 24);
        }
        nextSky.Alpha = gps.DriveProgress;
        Haze = Color.Lerp(now.HazeTint, next.HazeTint, gps.DriveProgress);
        var light = Color.Lerp(now.Tint, next.Tint, gps.DriveProgress);
        Far.Color = Haze;
        Near.Color = Color.Lerp(light, Haze, NearHaze);
        foreach (var sprite in Roadside)
            sprite.Color = light;
        Car.Color = Color.Lerp(Color.White, light, CarShade);
    }

    private SceneryTable.Sky Hang(Sprite canvas, int hour)
    {
        var entry = SceneryTable.Of(Content).SkyAt(hour);
        canvas.Sheet = Art.Get(entry.Art);
        if (canvas.Sheet.Animations.Count > 0 && !canvas.IsAnimating)
            canvas.Play(0);
        return entry;
    }
}
