using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The nearer of the place behind and the place ahead, at its distance from the car.</summary>
/// <param name="lights">The place's fires and windows, laid over its picture so that the night does not dim them.</param>
public sealed class Locations(GPS gps, Sprite picture, Sprite lights) : GameComponent
{
    private const float UnitsPerMile = 15;

    /// <summary>Where it stands once the car has drawn up before it.</summary>
    private const float ArrivalX = -150;

    // Generated stops borrow the pictures of a city and a town on the map.
    private const int EndlessCity = 3;
    private const int EndlessTown = (int)eLandmark.RemoteHouse;

    private Landmark? shown;

    protected override void OnLateUpdate()
    {
        var (place, milesAhead) = CalcLocation();
        Node.X = ArrivalX - UnitsPerMile * (milesAhead - gps.MoveSpeed * gps.DriveProgress);
        if (!ReferenceEquals(place, shown))
            Show(place);
        lights.Frame = picture.Frame;
    }

    private void Show(Landmark place)
    {
        shown = place;
        picture.Sheet = Art.Get("landmarks/" + place.Art);
        if (picture.Sheet.Animations.Count > 0)
            picture.Play(0);
        var lit = $"landmarks/{place.Art}-lights";
        lights.Hidden = !Art.Has(lit);
        if (!lights.Hidden)
            lights.Sheet = Art.Get(lit);
    }

    private (Landmark Place, int MilesAhead) CalcLocation()
    {
        if (Stats.Endless)
            return (gps.Landmarks[Stats.EndlessCity ? EndlessCity : EndlessTown], gps.DistanceToLandmark());
        if (Stats.distance <= 0)
            return (gps.Position.Start, -Stats.distance);
        var milesLeft = gps.DistanceToLandmark();
        return Stats.currentStretchMiles < milesLeft
            ? (gps.Landmarks[Stats.LastLandmark], -Stats.currentStretchMiles)
            : (Stats.CurrentDestination, milesLeft);
    }
}
