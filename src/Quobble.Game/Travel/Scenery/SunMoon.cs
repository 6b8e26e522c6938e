using Quobble.Engine;
using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The sun stands highest at noon and the moon at midnight; each drive carries them on by an hour.</summary>
public sealed class SunMoon(GPS gps, Sprite sun, Sprite moon) : GameComponent
{
    private const float RiseTop = 312;
    private const float RiseBottom = 90;
    private const float HoursToSet = 6;
    private const float StepPerHour = Screen.Width * 1.2f / (2 * HoursToSet);

    protected override void OnLateUpdate()
    {
        var hour = Stats.time + gps.DriveProgress;
        sun.Node.XY = TimePosition(hour - 12);
        moon.Node.XY = TimePosition(hour < 12 ? hour : hour - 24);
    }

    private static Vector2 TimePosition(float hoursPastHighest) =>
        new(StepPerHour * hoursPastHighest, Maths.Lerp(RiseTop, RiseBottom, MathF.Abs(hoursPastHighest) / HoursToSet));
}
