using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

/// <summary>The frame of a camp page: the picture, the status bars at the bottom left, and a free panel beside them.</summary>
internal sealed class CampShelf
{
    public CampShelf(StopPanel page)
    {
        Above = Area.Screen(page.Node);
        Camp = PartyMenu.Behind(Above);
        var shelf = Above.Bottom(StopLayouts.ShelfHeight);
        Health = shelf.Left(StopLayouts.BarsWidth).Panel().HealthBars();
        Panel = shelf.Panel();
    }

    public PartyMenu Camp { get; }
    public HealthBars Health { get; }
    public Area Panel { get; }

    /// <summary>The rest of the screen, over the picture.</summary>
    public Area Above { get; }
}
