using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class CursorSearchTests : IDisposable
{
    private readonly Journey game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From the middle, a push down finds one control straight below and two nearer ones, as far off to either side.
    /// The score is the squared distance between middles, the share along the push weighted; of two equal scores, the
    /// control that came first wins.
    /// </summary>
    [Theory]
    [InlineData(1f, "Right")] // below 100² = 10000, either side 40² + 30² = 2500
    [InlineData(0.25f, "Below")] // below 25² = 625, either side 40² + 7.5² = 1656.25
    [InlineData(0.5f, "Right")] // below 50² = 2500, either side 40² + 15² = 1825
    public void APushGoesToTheLowestScore(float weight, string lands)
    {
        Control from = null!;
        game.Show(
            Showcase.OfScene(
                "column",
                root =>
                {
                    from = Place(root, "From", 0, 0);
                    Place(root, "Below", 0, -100);
                    Place(root, "Right", 40, -30);
                    Place(root, "Left", -40, -30);
                }
            )
        );
        var cursor = game.Game.GlobalGamepadHandler;
        cursor.dpadCursorDirectionalWeight = weight;

        Assert.Equal(lands, cursor.Neighbour(from, -Vector2.UnitY)?.Node.Name);
    }

    private static Button Place(Node root, string name, float x, float y) =>
        root.Child(name, x, y).Add(new Button { Size = new Vector2(24, 12), Clicked = () => { } });
}
