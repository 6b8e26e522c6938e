using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>Moves a node that was placed for a screen 1024 units wide sideways, to suit the real width.</summary>
public sealed class AutoResposition : GameComponent
{
    private const float WidthScale = Screen.Width / 1024f;
    private const float RoundedEdgeBuffer = 96;

    private float? startX;
    private float halfWidth;

    /// <summary>Places it by its outer edge rather than by its middle.</summary>
    public bool onEdge { get; init; }

    public bool flipEdge { get; init; }

    /// <summary>Leaves a margin at the edge.</summary>
    public bool bCorner { get; init; }

    public bool bDisableIfNotConsole { get; init; }

    public void Reposition()
    {
        if (!GameManager.AutoReposition || startX is not { } x)
            return;
        var side = x >= 0 != flipEdge ? 1 : -1;
        var reach = onEdge ? side * (halfWidth - (bCorner ? RoundedEdgeBuffer : 0)) : 0;
        Node.X = (x + reach) * WidthScale - reach;
    }

    protected override void OnEnabled() => Reposition();

    protected override void OnStarted()
    {
        if (bDisableIfNotConsole)
        {
            Node.Active = false;
            return;
        }
        (startX, halfWidth) = (Node.X, (Node.Get<Renderer>()?.Bounds.Width ?? 0) / 2);
        Reposition();
    }
}
