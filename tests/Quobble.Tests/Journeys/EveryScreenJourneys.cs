using Quobble.Engine.Widgets;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class EveryScreenJourneys
{
    public static TheoryData<string> Screens => [.. ShowcaseCatalog.All().Select(showcase => showcase.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ItsTextsFitAndTheCursorStartsOnAControlAndCanGetFromAnyToAllTheOthers(string screen)
    {
        using var game = Journey.At(screen);
        game.Step();
        Assert.Empty(game.OverflowingTexts);

        var controls = game.Controls.FindAll(control => control.TakesCursor);
        if (controls.Count > 0)
            Assert.Contains(game.Game.GlobalGamepadHandler.Current, controls);
        foreach (var start in controls.Where(control => control.List is null))
            Assert.Empty(
                controls
                    .Except(ReachableFrom(start, game))
                    .Select(control => $"{start.Node.XY} to {control.Node} at {control.Node.XY}")
            );
    }

    private static HashSet<Control> ReachableFrom(Control start, Journey game)
    {
        Vector2[] pushes = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        HashSet<Control> reached = [start];
        for (Queue<Control> open = new([start]); open.TryDequeue(out var from); )
        {
            foreach (var push in pushes)
            {
                if (game.Game.GlobalGamepadHandler.Neighbour(from, push) is { } next && reached.Add(next))
                    open.Enqueue(next);
            }
        }
        return reached;
    }
}
