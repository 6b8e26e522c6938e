/*
 * Builds the title screen's nodes and hands them to TitlePanel, which animates them. The layers
 * start away from their places and slide to the origin; the menu and the flash start hidden and
 * are switched on together once the slide is over. TitlePanel also reads Buttons.Active to tell
 * whether it is still sliding.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Frontend.ExtrasMenu;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Title;

internal sealed class TitleLayout
{
    public TitleLayout(TitlePanel title)
    {
        var screen = Area.Screen(title.Node);
        screen.Backdrop("title/sky");
        var backest = Layer(screen, "title/backest", 0, -1200);
        backest.Add(new Halloween(backest.Get<Sprite>()!));
        // TitlePanel watches this layer alone to end the slide. The layers shrink by the same
        // factor, so when Backer, from 900, is 5 away, backest, from 1200, is still about 6.7
        // away; all are then set to zero.
        Backer = Layer(screen, "title/backer", 0, -900);
        Layers =
        [
            backest,
            Backer,
            Layer(screen, "title/back", 0, -900),
            Layer(screen, "title/middle", -300, -600),
            Layer(screen, "title/front", 300, -300),
        ];
        screen.At(0, 225, 0, 0).Picture("title/logo");

        var menu = screen.HiddenGroup("Buttons");
        var buttons = menu.At(-498, -186, 306, 246)
            .Panel()
            .ButtonColumn(
                ("Play", title.Play),
                ("Options", title.Options),
                ("Extras", title.Extras),
                ("Quit", title.Quit)
            );
        buttons[0].Preferred();
        // Quit must stay last in the column, because this shows or hides the last button.
        buttons[^1].Shown = title.Game.Platform.SupportsQuitButton();
        if (title.Game.Host.IsDebug)
            menu.Top(Metrics.ButtonHeight).Right(132).Button("Debug", title.DebugButton);
        Buttons = menu.Node;

        Flash = screen.Node.HiddenChild("Flash", z: -3);
        FlashLight = Flash.Fill(Screen.Bounds, Palette.Bone);
    }

    /// <summary>Each starts where it slides in from, and belongs at the origin.</summary>
    public Node[] Layers { get; }

    public Node Backer { get; }
    public Node Buttons { get; }
    public Node Flash { get; }

    /// <summary>A light over the whole title, which the title shows through.</summary>
    public Sprite FlashLight { get; }

    private static Node Layer(Area screen, string art, float x, float y) => screen.Node.Picture(art, x, y).Node;
}
