using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Slots;

/// <summary>One slot: a parking space with the run's car in it, the button that opens it and the one that empties it.</summary>
internal sealed class SlotCard
{
    private readonly Sprite space;

    public SlotCard(Area cell, int slot, SaveSlotPanel panel)
    {
        var view = cell.Top(156);
        space = view.Picture("title/parking-space");
        view.Inset(12, 6).Top().Label($"{slot + 1}").Outlined();
        view.Hotspot($"Space {slot + 1}", () => panel.Slot(slot)).isEnabledForGamepad = false;
        var footer = cell.Bottom();
        Open = cell.Button("", () => panel.Slot(slot)).Named($"Slot {slot + 1}").ReturnHere();
        Delete = footer.Button("Delete", () => panel.PromptDelete(slot)).Named($"Delete {slot + 1}");
    }

    public Button Open { get; }
    public Button Delete { get; }

    public void Show(SaveSlotInstance preview)
    {
        Open.Text = preview.Label;
        Delete.Shown = preview.IsLive;
        space.Frame = preview.IsLive ? (int)preview.carType + 1 : 0;
    }
}
