using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Driving;

/// <summary>Keeps the second player on the car, bobbing with it.</summary>
public sealed class CarRider(Sprite car) : Component
{
    private const float InFront = -0.001f;
    private const int RaisedFrame = 1;
    private const float ShareAboveDoor = 0.7f;

    /// <summary>From the middle of the car.</summary>
    public Vector2 Seat { get; set; }

    /// <summary>Riders cannot be touched until their collider is switched on again.</summary>
    public static CarRider Mount(PlayerTwo rider, PlayerCar car, Vector2 seat)
    {
        rider.box.Enabled = false;
        rider.body.IsKinematic = true;
        rider.sprite.Cut(Side.Bottom, ShareAboveDoor);
        rider.Node.SetParent(car.Node);
        return rider.Node.Add(new CarRider(car.sprite) { Seat = seat });
    }

    protected override void OnCreated() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var bob = car.Frame == RaisedFrame ? Screen.PixelSize : 0;
        Node.LocalPosition = new Vector3(Seat.X, Seat.Y + bob, InFront);
    }
}
