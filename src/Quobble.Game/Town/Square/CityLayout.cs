/*
 * Shows a place's picture as the backdrop, with its name and a Continue button on a plate, reusing
 * one sprite and one heading for each place.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Square;

internal sealed class CityLayout
{
    private const float PlateWidth = 840;

    private readonly Label name;

    public CityLayout(CityPanel city)
    {
        var screen = Area.Screen(city.Node);
        Picture = screen.Backdrop(Skins.MenuBackdrop);
        var plate = screen.Center(PlateWidth).Bottom(ButtonHeight + 2 * Padding).Panel();
        plate.Right(198).Button("Continue", city.Close).Preferred();
        name = plate.Heading();
    }

    public Sprite Picture { get; }

    public void Show(string place, string art)
    {
        name.Text = place;
        // The sheet is swapped before Looping, so that the call acts on the new picture.
        Picture.Sheet = Picture.World.Art.Get(art);
        Picture.Looping();
    }
}
