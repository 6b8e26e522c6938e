/*
 * Shows one car part in a group of its own inside the area it is given. The constructor lays the
 * card out once, and Show then swaps its contents or hides the whole group. That lets several
 * cards share one place.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Garage;

/// <summary>A car part's icon, name and description. Without a part it is empty.</summary>
internal sealed class PartCard
{
    private const float IconSize = 72;

    private readonly Sprite icon;
    private readonly Label name;
    private readonly Label description;

    public PartCard(Area area, string caption = "")
    {
        var card = area.Group("Part");
        Node = card.Node;
        var head = card.Top(IconSize);
        icon = head.Left(IconSize, Padding).Picture(CarUpgrades.Icons);
        // Without a caption no strip is taken from the head, and the name has all of it.
        if (caption != "")
            head.Top().Caption(caption);
        name = head.Text("", Anchors.Left, Palette.Amber);
        description = card.Paragraph();
    }

    public Node Node { get; }

    public void Show(CarUp? part)
    {
        Node.Active = part != null;
        if (part != null)
            (icon.Frame, name.Text, description.Text) = (part.frame, part.name, part.description);
    }
}
