/*
 * Draws the graveside for Tombstone, with the hole and the find message hidden until the dig. The
 * stone and the button share one handler, so either can dig or leave. Tombstone must call ShowDug
 * after digging, or the button would go on saying Dig.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Graves;

internal sealed class TombstoneLayout
{
    private readonly Button action;
    private readonly Node hole;
    private readonly Node popup;
    private readonly Label popupText;

    public TombstoneLayout(Tombstone tombstone)
    {
        var screen = Area.Screen(tombstone.Node);
        Grave = new Graveside(screen);
        hole = screen.At(0, -315, 0, 0).Picture("graves/hole").Node;
        hole.Active = false;

        var stone = screen.At(0, -24, 600, 690).Hotspot("Stone", tombstone.Click);
        // The stone is for the pointer; a gamepad reaches the same handler through the button.
        stone.isEnabledForGamepad = false;
        action = screen.At(531, -327, 240, Metrics.ButtonHeight).Button("Dig", tombstone.Click).Preferred();

        var find = screen.HiddenGroup("Find").At(0, -177, 900, 72);
        popup = find.Node;
        popupText = find.Panel().Message();
    }

    public Graveside Grave { get; }

    /// <summary>
    /// The hole appears only when nothing climbed out.
    /// </summary>
    public void ShowDug(bool zombie) => (action.Text, hole.Active) = (zombie ? "Fight" : "Leave", !zombie);

    public void ShowPopup(string message) => (popupText.Text, popup.Active) = (message, true);
}
