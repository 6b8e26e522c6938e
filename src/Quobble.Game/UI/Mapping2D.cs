using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>Keeps a node at one angle to a camera, however its parent turns.</summary>
public sealed class Mapping2D(Camera camera, float rotate = 0) : Component
{
    protected override void OnLateUpdate() => Node.Rotation = camera.Node.Rotation + rotate;
}
