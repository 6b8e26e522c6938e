using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>Opens a scene from under a grid of tiles, which go one by one in reading order. Give it a node of its own.</summary>
public sealed class BlockTransition(float totalTime = 0.5f) : GameComponent
{
    private const int Tile = 64;
    private const int gridX = Screen.Width / Tile;
    private const int gridY = Screen.Height / Tile;

    private readonly Queue<Node> bars = new();
    private float lastTick;

    /// <summary>Outside the tutorial, the scene opens on white.</summary>
    public bool BIntro { get; init; }

    protected override void OnStarted()
    {
        if (BIntro && !Stats.bTutorial)
            World.MainCamera.Background = Color.White;
        Node.Z = Depth.Wipe;
        var size = Screen.Size / new Vector2(gridX, gridY);
        for (var i = 0; i < gridX * gridY; i++)
        {
            var (row, column) = Math.DivRem(i, gridX);
            var tile = Node.Picture(
                "ui/intro-tile",
                Screen.Bounds.Left + column * size.X,
                Screen.Bounds.Top - row * size.Y
            );
            (tile.Size, tile.Anchor) = (size, Anchors.TopLeft);
            bars.Enqueue(tile.Node);
        }
        lastTick = GameManager.GameTime;
    }

    protected override void OnUpdate()
    {
        var timeDelay = totalTime / (gridX * gridY);
        for (; lastTick + timeDelay < GameManager.GameTime; lastTick += timeDelay)
        {
            if (!bars.TryDequeue(out var tile))
            {
                Node.Destroy();
                return;
            }
            tile.Destroy();
        }
    }
}
