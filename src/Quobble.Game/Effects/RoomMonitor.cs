using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>One of the room's monitors, with a pane for the main picture and another for what is drawn over it.</summary>
public sealed class RoomMonitor
{
    internal RoomMonitor(Node desk, string aspect, string art)
    {
        Aspect = aspect;
        Node = desk.HiddenChild(aspect);
        Node.Picture(art, z: -1);
        Main = Pane("Picture", z: -2);
        Overlay = Pane("Overlay", z: -3);
    }

    public string Aspect { get; }
    public Node Node { get; }
    public RenderTargetView Main { get; }
    public RenderTargetView Overlay { get; }

    private RenderTargetView Pane(string name, float z) =>
        Node.Child(name, RoomLayout.Glass.Center.X, RoomLayout.Glass.Center.Y, z)
            .Add(new RenderTargetView(new RenderTarget(1, 1)) { Size = RoomLayout.Glass.Size, Hidden = true });
}
