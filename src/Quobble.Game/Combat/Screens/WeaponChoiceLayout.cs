/*
 * Builds the weapon page for StartScreen, with one column for each value of eGunType. It only
 * reports the pressed gun through the callback; hiding the page is left to the caller.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>Lays out the choice of a gun: a card for each, over the ammunition there is.</summary>
internal static class WeaponChoiceLayout
{
    private const float Width = 1140;
    private const float Height = 450;
    private const float PictureHeight = 96;

    public static void Build(Node parent, string ammoText, Action<eGunType> choose)
    {
        var panel = Area.Screen(parent).Panel(Width, Height);
        panel.Top(gap: Metrics.Padding).Heading("Choose your weapon");
        // Heading and ammunition take their strips first, and the columns share what remains.
        panel.Bottom(Metrics.LineHeight, Metrics.Padding).Message(ammoText);
        var guns = Enum.GetValues<eGunType>();
        foreach (var (gun, column) in guns.Zip(panel.Columns(guns.Length, Metrics.Padding)))
        {
            // Each value of the enum needs an entry in the Guns table, or the lookup throws.
            var model = parent.World.Content.FightTuning.Guns[gun];
            var picture = column.Top(PictureHeight);
            picture.Fill(Palette.Stone);
            picture.Picture(model.Art);
            // The rifle gets the higher preference, 1 against 0.
            column.Bottom().Button(model.Name, () => choose(gun)).Preferred(gun == eGunType.Rifle ? 1 : 0);
            column.Text(model.Description, Anchors.Center, Palette.Ash);
        }
    }
}
