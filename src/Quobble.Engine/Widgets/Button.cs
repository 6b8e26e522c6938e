using Quobble.Engine.Graphics;

namespace Quobble.Engine.Widgets;

/// <summary>Calls its handler when clicked. Without a <see cref="ControlLook"/> it is an unseen spot.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    public Label? Label { get; init; }

    /// <summary>What the label says; empty if there is none.</summary>
    public string Text
    {
        get => Label?.Text ?? "";
        set => (Label ?? throw new InvalidOperationException($"{Node} has no label.")).Text = value;
    }

    /// <summary>Takes the place of the skin's label colour, except while the button is disabled.</summary>
    public Color? LabelColor { get; set; }

    public override bool TakesCursor => base.TakesCursor && HasHandler;

    protected virtual bool HasHandler => Clicked is not null;

    internal override void Activate() => Clicked?.Invoke();
}
