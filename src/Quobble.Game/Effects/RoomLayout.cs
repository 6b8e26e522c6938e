using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>A desk at night, seen by a camera of its own from far outside any scene.</summary>
internal sealed class RoomLayout
{
    /// <summary>Two thirds of the screen, which keeps the game's pixels even.</summary>
    public static readonly Rect Glass = Rect.Around(new Vector2(0, 30), new Vector2(912, 512));

    private const float FarAway = 50000;
    private const int AfterEveryOther = 100;

    public RoomLayout(Node room)
    {
        room.Y = FarAway;
        Camera = room.Add(new Camera { Order = AfterEveryOther });
        room.Picture("effects/room");
        monitor43 = new RoomMonitor(room, "4:3", "effects/monitor-4-3");
        monitor1610 = new RoomMonitor(room, "16:10", "effects/monitor-16-10");
        monitor169 = new RoomMonitor(room, "16:9", "effects/monitor-16-9");
        room.Picture("effects/mouse", z: -4)
            .Node.Add(
                new VRMouse
                {
                    min = new(552, -357),
                    max = new(612, -327),
                    influencePercent = 60,
                }
            );
    }

    public Camera Camera { get; }
    public RoomMonitor monitor43 { get; }
    public RoomMonitor monitor1610 { get; }
    public RoomMonitor monitor169 { get; }
}
