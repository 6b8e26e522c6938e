/*
 * Builds the controls screen in one pass and hands out the widgets whose content changes. Clicks
 * go straight to the methods of the ControlsScreen given to the constructor, and that screen later
 * writes captions, help and picture frame back through the properties. The three mode buttons
 * start without text, so the screen has to refresh before it is seen.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Input;

/// <summary>
/// The order of the calls shapes the layout, since each area is cut from what the earlier ones left
/// over.
/// </summary>
internal sealed class ControlsLayout
{
    public ControlsLayout(ControlsScreen controls)
    {
        var screen = Area.Screen(controls.Node).Modal(shaded: false);
        screen.Backdrop(Skins.MenuBackdrop);
        var window = screen.Center(1296, 726);
        window.Top(54).Center(width: 300).Panel(padding: Gap).Heading("Controls");
        window.Bottom().Center(width: 300).BackButton("Done", controls.Done);

        var keyboard = window.Right(474).Panel();
        keyboard.Top().Heading("Keyboard");
        keyboardBtn = keyboard.Top(ButtonHeight, gap: 12).Button("", controls.ToggleControls).Named("Keyboard Mode");
        keyboard.Picture("controls/keys");

        var pad = window.Panel();
        pad.Top().Heading("Gamepad");
        controllerBtn = Row(pad, "Player 1").Button("", controls.ToggleController).Named("Player 1").Preferred();
        var second = Row(pad, "Player 2");
        controllerBtn2 = second.Button("", controls.ToggleController2).Named("Player 2");
        // The message shares its row with player two's button; the screen's Refresh shows one and
        // hides the other.
        sharedText = second.Message("Shares player 1's pad").Node;
        helpText = pad.Bottom(6 * LineHeight).Paragraph();
        // Comes last so that the picture fills what the rows and the help text leave.
        Pad = pad.Picture("controls/pad");
    }

    public Button controllerBtn { get; }
    public Button controllerBtn2 { get; }
    public Button keyboardBtn { get; }
    public Node sharedText { get; }
    public Label helpText { get; }

    /// <summary>One frame for each stick mode.</summary>
    public Sprite Pad { get; }

    /// <summary>
    /// Returns what remains of the row beside the caption, for the caller to fill.
    /// </summary>
    private static Area Row(Area panel, string caption)
    {
        var row = panel.Top(ButtonHeight);
        row.Left(210).Caption(caption);
        return row;
    }
}
