/*
 * Lays out the modifier switches with a lamp beside each name, and a text box below them.
 * ModifiersPanel drives it: Show sets one switch's colour and lamp, and Describe moves the
 * selection and fills the box. The same index addresses the modifier, its button and its lamp.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Endless;

internal sealed class ModifiersLayout
{
    private readonly RadioGroup buttons;
    /// <summary>
    /// Filled by AddSwitch while the buttons are built, which keeps it in the order of the
    /// modifiers.
    /// </summary>
    private readonly List<Sprite> lamps = [];
    private readonly Node descBox;
    private readonly Label desc;
    private readonly Label hint;

    public ModifiersLayout(ModifiersPanel panel, IReadOnlyList<Modifier> modifiers)
    {
        var window = SetupLayout.Window(panel.Node, "Any other problems?", 1020, 606);
        var footer = window.Bottom(gap: Padding);
        var below = window.Bottom(2 * LineHeight + 2 * Padding, Padding);
        // Rounds up, so that an odd modifier still gets a row: 9 modifiers need 5 rows.
        var cells = window.Grid(2, (modifiers.Count + 1) / 2);
        buttons = new RadioGroup([.. modifiers.Zip(cells, AddSwitch)], panel.PickMod);

        // Hint and description box occupy the same space, so Describe must show one and hide the
        // other.
        hint = below.Text(
            "Choose a modifier to read about it.\nChoose it again to switch it on or off.",
            Anchors.Center,
            Palette.Grey
        );
        var box = below.Panel();
        (descBox, desc) = (box.Node, box.Message());

        footer.Left(SetupLayout.ButtonWidth).BackButton("Back", panel.Back);
        footer.Left(SetupLayout.ButtonWidth).Button("Skulls", panel.Skull).ReturnHere();
        footer.Right(SetupLayout.ButtonWidth).Button("Done", panel.Done);
    }

    public void Show(int index, bool isOn, bool isLocked)
    {
        buttons.Options[index].LabelColor = isLocked ? Palette.Grey : null;
        // Locked takes precedence over the switch's own state.
        lamps[index]
            .Play(
                isLocked ? "Locked"
                : isOn ? "On"
                : "Off"
            );
    }

    /// <summary>An index of -1 describes none.</summary>
    public void Describe(int index, string text)
    {
        (buttons.Selected, desc.Text) = (index, text);
        // One value drives both: index 0 or more opens the box and hides the hint, while -1 does
        // the reverse.
        descBox.Active = hint.Hidden = index >= 0;
    }

    private Toggle AddSwitch(Modifier modifier, Area cell)
    {
        var button = cell.Toggle(modifier.name);
        button.Sound = Skins.ClickSound;
        lamps.Add(cell.Left(72).Picture("endless/lamp"));
        return button;
    }
}
