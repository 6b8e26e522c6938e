/*
 * Assembles the car from a body, solid shapes and two sensors, and returns the CarControls that
 * steer it. Offsets are measured from the car's centre, which rides 13 above the road. The sensors
 * sit on child nodes with trigger boxes of their own, and the floor sensor has to exist before the
 * controls that read it.
 */
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The car's body and sensors, measured on its art.</summary>
internal static class QuestCarLayout
{
    public const float RideHeight = 13;

    private const float WheelRadius = 6;
    private const float Wheelbase = 34;
    private const float WheelFriction = 0.1f;
    private const float WheelBounce = 0.15f;
    private const float SpinDrag = 1;

    public static CarControls Build(Node level, QuestTable table, QuestStats quest, float x)
    {
        var node = level.Child("Car", x, QuestRoadLayout.Ground + RideHeight);
        var body = node.Add(new RigidBody { Gravity = new Vector2(0, -table.Gravity), AngularDrag = SpinDrag });

        // The solid shapes lie on a child, so that the road's triggers meet the car once, by this outline.
        node.Add(new BoxCollider(60, 2 * RideHeight) { IsTrigger = true });
        var shell = node.Child("Shell");
        shell.Add(
            new PolygonCollider(new(-25, -8), new(25, -8), new(29, -4), new(28, 1), new(-28, 1), new(-29, -4))
            {
                Friction = WheelFriction,
            }
        );
        shell.Add(new PolygonCollider(new(-14, 1), new(27, 1), new(22, 9), new(-8, 9)));
        foreach (var side in (int[])[-1, 1])
        {
            // The hubs lie at (-17, -7) and (17, -7), so the wheels' lowest points are at -13,
            // just on the road.
            var hub = new Vector2(side * Wheelbase / 2, WheelRadius - RideHeight);
            shell.Add(
                new CircleCollider(WheelRadius)
                {
                    Offset = hub,
                    Friction = WheelFriction,
                    Bounce = WheelBounce,
                }
            );
        }

        // Spans -16 to -6, so it reaches 3 below the wheels.
        var floor = Sensor(node, new FloorDetect(), y: -RideHeight + 2, new Vector2(52, 10));
        Sensor(node, new UpsideDown(body, quest), y: 4, new Vector2(62, 16));
        // CarTrigger looks for CarControls on the node of the collider it meets, so this must
        // share a node with the outline box.
        return node.Add(new CarControls(table.Car, body, floor, node.QuestPicture("quest/car")));
    }

    private static T Sensor<T>(Node car, T sense, float y, Vector2 size)
        where T : Component
    {
        var node = car.Child(typeof(T).Name, 0, y);
        node.Add(new BoxCollider(size.X, size.Y) { IsTrigger = true });
        return node.Add(sense);
    }
}
