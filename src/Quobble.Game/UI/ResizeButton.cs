using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>Fits a button around its text, once, and can then put it at the end of a list.</summary>
public sealed class ResizeButton(Button btButton) : Component
{
    private bool bResized;

    /// <summary>Added to the text's width and height.</summary>
    public float baseSize { get; init; } = 30;

    /// <summary>The height of the strip at the bottom that the side buttons stand in, if there are both.</summary>
    public float buttonSize { get; init; } = 90;
    public Button? leftButton { get; init; }
    public Button? rightButton { get; init; }
    public bool bDontResizeWidth { get; init; }
    public bool bDontResizeHeight { get; init; }
    public ScrollList? scrolllistToAddToAfterReszise { get; init; }

    /// <summary>For a layout that needs the size before the button starts.</summary>
    public void Resize()
    {
        if (bResized || btButton.Label is not { } text)
            return;
        bResized = true;
        var fitted = text.Size + new Vector2(baseSize);
        if (leftButton is not null && rightButton is not null)
        {
            btButton.Size = fitted with { Y = fitted.Y + buttonSize };
            text.Node.Y += buttonSize / 2;
            leftButton.Node.Y = rightButton.Node.Y = btButton.Bounds.Bottom + buttonSize / 2;
        }
        else
            btButton.Size = new(
                bDontResizeWidth ? btButton.Size.X : fitted.X,
                bDontResizeHeight ? btButton.Size.Y : fitted.Y
            );
        text.Node.Get<LabelRoom>()?.Size = btButton.Size;
        if (scrolllistToAddToAfterReszise is { } list)
            MoveTo(list.AddItem(btButton.Size.Y));
    }

    protected override void OnStarted() => Resize();

    private void MoveTo(Node item)
    {
        btButton.Node.SetParent(item);
        btButton.Node.LocalPosition = Vector3.Zero;
    }
}
