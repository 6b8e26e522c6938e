/*
 * Lays out the save slot screen: a card for each slot, the popup that asks for campaign or
 * endless, and the cover shown during a cloud check. SaveSlotPanel holds the behaviour: the
 * buttons call its methods, and it switches newGamePopup and loadingPopup through the nodes
 * exposed here. LinkDeletes must run again after the cards are refreshed, because other delete
 * buttons may be showing by then.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Slots;

internal sealed class SaveSlotLayout
{
    private readonly Button skip;

    public SaveSlotLayout(SaveSlotPanel panel)
    {
        var screen = Area.Screen(panel.Node);
        screen.Backdrop("title/motel");
        var window = screen.Inset(24, 0).Bottom(468).Panel();
        var header = window.Top(ButtonHeight, gap: 12);
        header.Heading("Choose a save slot");
        Cards =
        [
            .. window.Columns(SaveSlotPanel.SlotCount, gap: 12).Select((cell, slot) => new SlotCard(cell, slot, panel)),
        ];
        header.Left(180).BackButton("Back", panel.Back);

        newGamePopup = ModeChoice(screen, panel);

        var waiting = window.HiddenGroup("Cloud Check").Modal(shaded: false);
        // Takes its width from a delete button, so the cards must exist by now; ShowCheck later
        // moves it to the chosen card's delete button.
        skip = waiting.Center(Cards[0].Delete.Size.X, ButtonHeight).BackButton("Skip", panel.Skip);
        loadingPopup = waiting.Node;
    }

    public SlotCard[] Cards { get; }
    public Node newGamePopup { get; }
    public Node loadingPopup { get; }

    /// <summary>Only some slots can be emptied, so left and right go from one delete button to the next shown.</summary>
    public void LinkDeletes() => CursorLinks.Row([.. Cards.Select(card => card.Delete).Where(delete => delete.Shown)]);

    /// <summary>Blocks the panel, with a button to give up waiting where the slot's delete button was.</summary>
    public void ShowCheck(int slot)
    {
        // Stays hidden until SlotCard.Show runs again, which the panel's Refresh does when the
        // check ends.
        Cards[slot].Delete.Shown = false;
        skip.Node.XY = Cards[slot].Delete.Node.XY;
        loadingPopup.Active = true;
    }

    private static Node ModeChoice(Area screen, SaveSlotPanel panel)
    {
        var texts = NewRunTexts.Of(panel.World.Content);
        var popup = screen.Popup("New Game", 1020, 348);
        popup.Top(gap: Padding).Heading("How far are you going?");
        Mode(popup.Top(90, Padding), "Campaign", texts.Campaign, panel.NewGame).Preferred();
        Mode(popup.Top(90), "Endless", texts.Endless, panel.NewEndless);
        popup.Bottom().Left(240).BackButton("Cancel", panel.ClosePrompt);
        return popup.Node;
    }

    private static Button Mode(Area row, string name, string description, Action chosen)
    {
        // The button cuts 240 off the left first, and the description fills what remains.
        var button = row.Left(240, gap: 24).Button(name, chosen);
        row.Label(description);
        return button;
    }
}
