using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Widgets;

/// <summary>Items of any height, one under another, seen through the control's rectangle.</summary>
public sealed class ScrollList : Control
{
    private const float UnitsPerNotch = 60;

    private float offset;
    private float grabbedAt;

    /// <summary>Units between two items.</summary>
    public float Spacing { get; init; }

    public int Count { get; private set; }

    /// <summary>The height of all the items together.</summary>
    public float ContentExtent { get; private set; }

    public bool CanScroll => Travel > 0;

    /// <summary>0 at the top and 1 at the end.</summary>
    public float Position
    {
        get => CanScroll ? offset / Travel : 0;
        set => Offset = value * Travel;
    }

    /// <summary>A list of controls is worked through those; a list of plain text takes the cursor itself.</summary>
    public override bool TakesCursor => base.TakesCursor && CanScroll && Content.GetInChildren<Control>() is null;

    private Node Content => field ??= Node.Child("Items", z: -1);

    private float Travel => MathF.Max(0, ContentExtent - Size.Y);

    private float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, Travel);
            Content.LocalPosition = Content.LocalPosition with { Y = MathF.Round(offset) };
        }
    }

    /// <summary>A new, empty item at the end. Its node lies at the middle of the room it is given.</summary>
    public Node AddItem(float height)
    {
        var above = Count++ == 0 ? 0 : ContentExtent + Spacing;
        ContentExtent = above + height;
        return Content.Child("Item", y: Size.Y / 2 - above - height / 2);
    }

    /// <summary>Destroys the items and goes back to the top.</summary>
    public void Clear()
    {
        Content.DestroyChildren();
        (Count, ContentExtent, Offset) = (0, 0, 0);
    }

    /// <summary>Positive units go towards the end.</summary>
    public void Scroll(float units) => Offset += units;

    /// <summary>Scrolls no further than it must to show all of a control.</summary>
    public void Reveal(Control item)
    {
        Scroll(MathF.Max(0, Bounds.Bottom - item.Bounds.Bottom));
        Scroll(MathF.Min(0, Bounds.Top - item.Bounds.Top));
    }

    internal void Turn(float notches) => Scroll(-notches * UnitsPerNotch);

    internal override void Press(Vector2 point) => grabbedAt = point.Y - offset;

    internal override void Drag(Vector2 point) => Offset = point.Y - grabbedAt;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ClipItems(Content, Bounds);
    }

    protected override void OnStarted() => ClipItems(Content, Bounds);

    protected override void OnLateUpdate() => ClipItems(Content, Bounds);

    private static void ClipItems(Node node, Rect window)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer renderer)
                renderer.Clip = window;
        }
        for (var i = 0; i < node.Children.Count; i++)
            ClipItems(node.Children[i], window);
    }
}
