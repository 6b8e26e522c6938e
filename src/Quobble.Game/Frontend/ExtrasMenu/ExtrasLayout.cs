/*
 * Draws the extras menu over a decorated backdrop and wires its buttons to Extras. After
 * construction only the seasonal switch changes, through ShowSeason, which Extras calls with the
 * setting and whether it is unlocked.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.ExtrasMenu;

internal sealed class ExtrasLayout
{
    private readonly Button HalloweenToggleButton;
    private readonly Label HalloweenToggleText;
    private readonly Label HalloweenToggleStatusText;
    private readonly Label HalloweenUnlockText;

    public ExtrasLayout(Extras extras)
    {
        var screen = Area.Screen(extras.Node);
        var driveIn = screen.Backdrop("extras/drive-in");
        // The component is given the backdrop's own area and added to its node.
        driveIn.Node.Add(new Halloween(driveIn));
        Decorate(screen.Node);

        var menu = screen.Inset(Padding, 0).Left(450).Center(height: 648).Panel();
        menu.Top(gap: 2 * Gap).Heading("Extras");
        menu.ButtonColumn(
            ("Skulls", extras.Skull),
            ("Achievements", extras.Achievements),
            ("Tombstones", extras.Tombstones),
            ("Leaderboards", extras.Leaderboards),
            ("Credits", extras.Credits),
            ("Gorsett's Quest", extras.GorsettsQuest)
        );
        menu.Top(Padding).Rule();
        HalloweenToggleButton = menu.Top(ButtonHeight).Button("Halloween", extras.ToggleHalloween);
        // One strip holds both labels: the fixed caption and the value that ShowSeason rewrites.
        var status = menu.Top();
        (HalloweenToggleText, HalloweenToggleStatusText) = (status.Label("Seasonal look"), status.Value());
        menu.Bottom().BackButton("Back", extras.Back);
        HalloweenUnlockText = menu.Text("Reach Safe Haven to unlock it.", Anchors.Center, Palette.Amber);
    }

    public void ShowSeason(bool isOn, bool unlocked)
    {
        HalloweenToggleStatusText.Text = isOn ? "Enabled" : "Disabled";
        // Colour follows the unlock and not the setting, so an unlocked switch that is off still
        // looks usable.
        HalloweenToggleText.Color = HalloweenToggleStatusText.Color = unlocked ? Palette.Bone : Palette.Grey;
        // The button works exactly when the unlock hint is hidden.
        HalloweenToggleButton.Enabled = HalloweenUnlockText.Hidden = unlocked;
    }

    /// <summary>
    /// The pictures are made here and handed to Friends, which holds them from then on.
    /// </summary>
    private static void Decorate(Node screen) =>
        screen.Add(
            new Friends
            {
                friends = screen.Picture("extras/cameo", 258, 186),
                car = screen.Picture("setup/cars", 156, -180),
                player = screen.Picture("setup/skins-large", 549, -189),
                corgi = screen.Picture("extras/dog", 402, -303),
            }
        );
}
