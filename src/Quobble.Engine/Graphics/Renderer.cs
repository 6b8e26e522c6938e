using Quobble.Engine.Scenes;

namespace Quobble.Engine.Graphics;

/// <summary>Something that is drawn. Larger z goes first; at equal z, what was added later lies on top.</summary>
public abstract class Renderer : Component
{
    private bool wasOnScreen;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Not drawn, while its node and its animation go on.</summary>
    public bool Hidden { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Nothing is drawn outside this rectangle of the world. It only cuts what is not rotated.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Tells the components of its node when it leaves the view.</summary>
    public bool ReportsLeavingView { get; set; }

    /// <summary>What it covers in its node's own space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright rectangle of the world that it covers.</summary>
    public Rect Bounds => Node.ToWorld(LocalBounds);

    /// <summary>Whether any camera has it in view, hidden or not.</summary>
    public bool IsOnScreen
    {
        get
        {
            foreach (var camera in World.Running<Camera>())
                if (IsRunning && camera.Shows(Node.Layer) && camera.View.Overlaps(Bounds))
                    return true;
            return false;
        }
    }

    /// <summary>Draws in the node's own space.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnLateUpdate()
    {
        if (!ReportsLeavingView || IsOnScreen == wasOnScreen)
            return;
        wasOnScreen = !wasOnScreen;
        for (var i = 0; !wasOnScreen && i < Node.Components.Count; i++)
            if (Node.Components[i].IsRunning)
                Node.Components[i].RaiseLeftView();
    }

    internal void RaiseDraw(Painter painter) => Draw(painter);
}
