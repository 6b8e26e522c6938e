/*
 * On creation it hooks InitTransition to the button on its own node, and a click then switches
 * nodes on and off in a fixed order.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>Makes the button beside it hide its parent and show another panel, where no panel manager is in charge.</summary>
public sealed class PanelButton : Component
{
    public Node? nextPanel { get; init; }
    public bool dismissThis { get; init; } = true;
    public IReadOnlyList<Node> OptionalDismissPanels { get; init; } = [];
    public IReadOnlyList<Node> OptionalEnableObjects { get; init; } = [];
    public IReadOnlyList<Node> OptionalDisableObjects { get; init; } = [];

    /// <summary>
    /// The order decides overlaps, as the last write wins: a node in both OptionalEnableObjects and
    /// OptionalDisableObjects ends up inactive.
    /// </summary>
    public void InitTransition()
    {
        if (dismissThis)
            DismissThis();
        nextPanel?.Active = true;
        foreach (var panel in OptionalDismissPanels)
            panel.Active = false;
        foreach (var node in OptionalEnableObjects)
            node.Active = true;
        foreach (var node in OptionalDisableObjects)
            node.Active = false;
    }

    public void DismissThis() => Node.Parent?.Active = false;

    /// <summary>
    /// A handler that the button already has is kept, and then a click does not reach
    /// InitTransition unless that handler calls it.
    /// </summary>
    protected override void OnCreated() => Node.Get<Button>()?.Clicked ??= InitTransition;
}
