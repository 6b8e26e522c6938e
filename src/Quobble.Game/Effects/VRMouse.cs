using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>Slides the mouse about its mat with the real one, and keeps the arrow on the monitor where clicks land.</summary>
public sealed class VRMouse(Node arrow) : Component
{
    /// <summary>The corners of the mat, in the room's space.</summary>
    public Vector2 min { get; init; }
    public Vector2 max { get; init; }

    /// <summary>How far it travels while the pointer crosses the screen.</summary>
    public float influencePercent { get; init; }

    /// <summary>The pointer, in shares of the screen.</summary>
    public Vector2 debugOuputMousePos { get; private set; }

    protected override void OnLateUpdate()
    {
        debugOuputMousePos = World.Input.Pointer / Screen.Size;
        Place(Node, Vector2.Clamp(min + influencePercent * debugOuputMousePos, min, max));
        Place(arrow, RoomLayout.Glass.Min + RoomLayout.Glass.Size * debugOuputMousePos);
    }

    private static void Place(Node node, Vector2 at) => node.LocalPosition = new Vector3(at, node.LocalPosition.Z);
}
