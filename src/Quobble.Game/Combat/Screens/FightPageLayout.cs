/*
 * Builds a fight page from its entry in the FightPages table, for both StartScreen and
 * FinishCombatScreen. Build measures the text and the controls first, sizes the panel to fit, and
 * then fills it from the top and the bottom, with the controls in what is left between. The caller
 * owns the returned node and destroys it before showing another page.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Input;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>Lays out the pages before and after a fight: a picture, a title, a text and one button.</summary>
public static class FightPageLayout
{
    private const float Width = 960;
    private const float PictureHeight = 168;
    private const float ButtonWidth = 300;
    private const float Space = 15;
    private const float Inside = Width - 2 * Metrics.Padding;

    /// <summary>Returns the page's node. It is as tall as its text needs.</summary>
    /// <param name="text">Takes the place of the page's own.</param>
    public static Node Build(Node parent, string name, string ground, Action next, string? text = null)
    {
        // The name must be a key of the merged page tables; an unknown one throws.
        var page = parent.World.Content.FightPages[name];
        var screen = Area.Screen(parent).HiddenGroup(name);
        text ??= page.Text;
        var textHeight = Metrics.TextHeight(text, Inside);
        // The device is read once, here. Three lines of controls get room for three on keys and
        // for five on a pad, and the panel keeps that height if the device changes later.
        var controlsHeight = ControlsHeight(page, parent.Game.ControllerProfiles.ControllerType);
        // The three spaces are the gaps under picture, title and text. The controls bring their
        // own two.
        var height =
            PictureHeight + Metrics.LineHeight + textHeight + controlsHeight + Metrics.ButtonHeight + 3 * Space;
        var panel = screen.Panel(Width, height + 2 * Metrics.Padding);

        AddPicture(panel.Top(PictureHeight, Space), page, page.Ground ?? ground);
        panel.Top(gap: Space).Heading(page.Title);
        panel.Top(textHeight, Space).Message(text);
        panel.Bottom(gap: Space).Center(ButtonWidth).Button(page.Button, next).Preferred();
        if (page.Controls.Count > 0)
            AddControls(panel, page.Controls);
        // The group was made hidden, and shows only now that all its parts are in place.
        screen.Node.Active = true;
        return screen.Node;
    }

    /// <summary>The wording for a pad takes up to two lines more.</summary>
    private static float ControlsHeight(FightPage page, ControlType device) =>
        page.Controls.Count == 0
            ? 0
            : (page.Controls.Count + (device == ControlType.Controller ? 2 : 0)) * Metrics.LineHeight + 2 * Space;

    private static void AddPicture(Area strip, FightPage page, string ground)
    {
        var node = strip.Spot("Picture");
        node.Z -= 4;
        // The floor needs its size before the stamps are put on, because its bounds clip them.
        var floor = node.Picture(ground, z: 3);
        (floor.Tiled, floor.Size) = (true, strip.Rect.Size);
        foreach (var stamp in page.Picture)
            stamp.PutOn(node).Clip = floor.Bounds;
    }

    private static void AddControls(Area area, IReadOnlyList<string> lines)
    {
        var label = area.Text(string.Join('\n', lines), Anchors.Center, Palette.Grey);
        label.Node.Add(new TapShootReplace());
        label.Node.Add(new TapClickWASDReplace());
    }
}
