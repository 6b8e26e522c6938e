using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Lends the main camera to the quest, and draws panels, banners and the cursor over it with a second one.</summary>
public sealed class QuestView(CarControls car) : GameComponent
{
    public const int Layer = 1;

    private const float HalfHeight = Screen.Height / 2f / Screen.PixelSize;

    private Camera lens = null!;

    /// <summary>After the physics has moved the car, and before the main camera is placed.</summary>
    public override int UpdateOrder => UpdateOrders.Input;

    protected override void OnCreated()
    {
        lens = Node.Add(new Camera { Enabled = false, HalfHeight = HalfHeight / Platform.SystemDisplayRatio() });
        GameManager.QuestCamera = lens;
        World
            .CreateNode("Panel Camera")
            .Add(
                new Camera
                {
                    Layers = ~(1 << Layer),
                    Background = null,
                    Order = 1,
                }
            );
        Node.X = car.Node.X;
        PlaceMainCamera(Node.XY, lens.HalfHeight, 1 << Layer);
    }

    protected override void OnUpdate() => Node.X = MathF.Round(car.Node.X);

    protected override void OnDestroyed() => PlaceMainCamera(Vector2.Zero, Screen.Height / 2f, Camera.AllLayers);

    /// <summary>A scene is drawn once before the game manager next places the camera.</summary>
    private void PlaceMainCamera(Vector2 at, float halfHeight, int layers)
    {
        var main = World.MainCamera;
        (main.Node.XY, main.HalfHeight, main.Layers) = (at, halfHeight, layers);
    }
}
