/*
 * Builds the fork screen, with a skyline and a card for each destination. The constructor makes
 * the fixed parts once and keeps the changing ones in a list, in the order of the destinations.
 * EndlessChoice then fills each branch through Show whenever the page is enabled.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Endless;

/// <summary>The car pulled up at the fork: each place stands on the horizon, above its card.</summary>
internal sealed class EndlessChoiceLayout
{
    private const float CardHeight = 222;

    /// <summary>The middle of the right-hand place; the left-hand one mirrors it.</summary>
    private static readonly Vector2 Horizon = new(402, 189);

    private readonly List<(Sprite Skyline, Label Name, Label Info)> branches = [];

    public EndlessChoiceLayout(EndlessChoice choice)
    {
        var screen = Area.Screen(choice.Node);
        screen.Backdrop("endless/fork");
        var car = screen.At(0, -96, 0, 0).Picture($"cars/fight-{(int)choice.Game.Stats.carType}");
        car.Node.Add(new CarCrew(car));
        var top = screen.Top(54);
        top.Center(324).Panel(padding: 12).Heading("Choose your road");
        twitterButton = top.Right(150).Button("Share", choice.Tweet);
        foreach (var (index, cell) in screen.Bottom(CardHeight).Columns(EndlessDestinations.Count).Index())
        {
            // The first skyline stands at x = -402 and the second at 402, both at y = 189. The
            // same index picks the button's text and is what the button passes to EmbarkEndless.
            var skyline = screen.Node.Picture("endless/place", index == 0 ? -Horizon.X : Horizon.X, Horizon.Y);
            var card = cell.Panel();
            var name = card.Top().Heading();
            card.Right(216).Bottom().Button(index == 0 ? "Go left" : "Go right", () => choice.EmbarkEndless(index));
            branches.Add((skyline, name, card.Paragraph()));
        }
    }

    public Button twitterButton { get; }

    public void Show(int index, EndlessDestination place, string details)
    {
        var (skyline, name, info) = branches[index];
        (name.Text, info.Text) = (place.Name, details);
        // The animation's name is put together from three choices: a radiated town on the right
        // plays "TownRightRadiated", an unradiated city on the left "CityLeft". The sheet needs
        // all eight combinations.
        skyline.Play(
            (place.IsCity ? "City" : "Town") + (index == 0 ? "Left" : "Right") + (place.IsRadiated ? "Radiated" : "")
        );
    }
}
