/*
 * Builds the node tree of the road view once and hands its sprites to the components that animate
 * them. Layers with a higher depth lie further back, from the sky at 480 to the weather at 380.
 * Most layers start with a plain white sheet, and their component gives them art later. Daylight
 * then tints the finished layers, and Overcast reads its haze to colour two veils laid between
 * them.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The side view of the car and the country, layer by layer from the sky forwards.</summary>
internal static class SceneryLayout
{
    /// <summary>
    /// Centred on x = 0, as -684 + 1368 = 684. ScrollingBackground takes its strip width from here,
    /// and WeatherBackground its whole size.
    /// </summary>
    public static readonly Rect Picture = new(-684, -156, 1368, 540);

    private const float Verge = -60;
    /// <summary>
    /// Nearer layers slide faster, which gives the view its depth. These are units a second before
    /// the car's speed modifier is applied.
    /// </summary>
    private const float FarSpeed = 25;
    private const float NearSpeed = 90;
    private const float RoadSpeed = 400;
    private const float WeatherSpeed = 200;

    private static readonly Vector2 CarPlace = new(261, -63);

    public static void Build(Node parent, GPS gps)
    {
        var scenery = parent.Child("Scenery");
        // The next sky lies just in front of the current one, so raising its alpha during the
        // drive fades it in over the other.
        var (sky, nextSky) = (Layer(scenery, "Sky", 480), Layer(scenery, "Next Sky", 479));
        scenery.Add(new SunMoon(gps, scenery.Picture("scenery/sun", z: 470), scenery.Picture("scenery/moon", z: 470)));

        var far = Layer(scenery, "Far", 450);
        far.Node.Add(new ApocoBackground(far, land => land.Far) { speed = FarSpeed, bBackground = true });
        var near = Layer(scenery, "Near", 440);
        near.Node.Add(new ApocoBackground(near, land => land.Near) { speed = NearSpeed, bBackground = true });

        var landmark = Layer(scenery, "Landmark", 430);
        (landmark.Anchor, landmark.Node.Y) = (Anchors.Bottom, Verge);
        // A separate sprite, because Daylight tints the landmark but is never given the lights.
        // Locations swaps the borrowed sheet for the place's own, or hides the sprite.
        var lights = landmark.Node.Child("Lights", z: -1).Add(new Sprite(landmark.Sheet) { Anchor = Anchors.Bottom });
        landmark.Node.Add(new Locations(gps, landmark, lights));

        var road = Layer(scenery, "Road", 420);
        road.Node.Add(new ApocoBackground(road, land => land.Road) { speed = RoadSpeed });

        var car = scenery.Picture($"cars/road-{(int)parent.Game.Stats.carType}", CarPlace.X, CarPlace.Y, 400);
        car.Node.Add(new CarAnim(gps, car));
        car.Node.Add(new CarCrew(car));

        // Left out of Daylight's roadside list below, so the night does not darken the glow.
        var radiation = Layer(scenery, "Radiation", 390);
        radiation.Node.Add(new RadiationBackground(radiation) { speed = WeatherSpeed });
        var weather = Layer(scenery, "Weather", 380);
        weather.Node.Add(new WeatherBackground(weather) { speed = WeatherSpeed });

        var daylight = scenery.Add(
            new Daylight(gps, sky, nextSky)
            {
                Far = far,
                Near = near,
                Roadside = [landmark, road, weather],
                Car = car,
            }
        );
        // Depth 460 covers the skies, the sun and the moon; 435 covers the far and near country
        // but leaves the landmark, road and car in front unveiled.
        scenery.Add(
            new Overcast(daylight, scenery.Fill(Picture, Color.Clear, 460), scenery.Fill(Picture, Color.Clear, 435))
        );
    }

    /// <summary>A sprite in the picture's bottom left corner, which is given its art later.</summary>
    private static Sprite Layer(Node parent, string name, float depth) =>
        parent
            .Child(name, Picture.Left, Picture.Bottom, depth)
            .Add(new Sprite(parent.World.Art.White) { Anchor = Anchors.BottomLeft });
}
