using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>Slides the mouse about its mat with the real one.</summary>
public sealed class VRMouse : Component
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
        var onMat = Vector2.Clamp(min + influencePercent * debugOuputMousePos, min, max);
        Node.LocalPosition = new Vector3(onMat, Node.LocalPosition.Z);
    }
}
