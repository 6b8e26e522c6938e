using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>A map of the country, and the marks and routes drawn on it.</summary>
internal sealed class MapSheet
{
    private readonly Sprite picture;
    private readonly int zoom;

    /// <param name="zoom">How many times the size of the small map it is.</param>
    public MapSheet(Sprite picture, int zoom)
    {
        (this.picture, this.zoom) = (picture, zoom);
        picture.Anchor = Anchors.Center;
        Marks = picture.Node.Child("Marks", z: -0.5f);
    }

    public Node Node => picture.Node;
    public Node Marks { get; }
    public Vector2 Size => picture.Size;

    public void Clear() => Marks.DestroyChildren();

    /// <summary>Where a place lies, from the middle of the map.</summary>
    public Vector2 Place(Landmark landmark) =>
        new Vector2(landmark.X, -landmark.Y) * zoom * Screen.PixelSize + new Vector2(-Size.X, Size.Y) / 2;

    public void Mark(Landmark landmark, string art)
    {
        var place = Place(landmark);
        Marks.Picture(art, place.X, place.Y, -0.2f);
    }

    /// <summary>The kind of mark a place gets, on the small or the large map.</summary>
    public string MarkOf(Landmark landmark) =>
        (
            landmark.landmarkID == eLandmark.SafeHaven ? "hud/mark-haven"
            : landmark.bRadiated ? "hud/mark-radiated"
            : landmark.bCity ? "hud/mark-city"
            : "hud/mark-town"
        ) + (zoom == 1 ? "-small" : "");

    public PixelLine Line(Landmark from, Landmark to, Color color, bool atOnce = false) =>
        Marks
            .Child("Line")
            .Add(
                new PixelLine(Place(from), Place(to))
                {
                    Color = color,
                    bImmediate = atOnce,
                    Thickness = zoom == 1 ? 1 : 2,
                }
            );

    /// <summary>Marks each place and joins it to the one before.</summary>
    public void Trace(IReadOnlyList<Landmark> route)
    {
        foreach (var landmark in route)
            Mark(landmark, MarkOf(landmark));
        foreach (var (from, to) in route.Zip(route.Skip(1)))
            Line(from, to, Palette.Ink, atOnce: true);
    }
}
