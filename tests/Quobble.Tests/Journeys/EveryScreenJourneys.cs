using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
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

    /// <summary>
    /// A screen last worked with the mouse shows no menu cursor. Where the cursor is free, an arrow taken up after the
    /// mouse moves it as any push does and shows it where it lands: on the next control that way, or where it stands
    /// when nothing lies that way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFirstArrowAfterTheMouseShowsTheCursorOnTheControlItLeadsTo(string screen)
    {
        using var game = Journey.At(screen);
        var cursor = game.Game.GlobalGamepadHandler;
        foreach (var (direction, key) in Arrows)
        {
            game.Game.ControllerProfiles.ControllerType = ControlType.Mouse;
            game.Step();
            Assert.Null(game.CursorSeenOn);
            if (
                cursor.isBlocked()
                || PointerRouter.Of(game.World).Focus is not null
                || cursor.Current is not { } stands
            )
                return;

            var lands = cursor.Neighbour(stands, direction) ?? stands;
            game.Press(key);
            Assert.Same(lands, cursor.Current);
            Assert.Same(lands.shouldHideGamepadCursor ? null : lands, game.CursorSeenOn);
        }
    }

    private static readonly (Vector2 Direction, Key Key)[] Arrows =
    [
        (-Vector2.UnitY, Key.Down),
        (Vector2.UnitX, Key.Right),
        (Vector2.UnitY, Key.Up),
        (-Vector2.UnitX, Key.Left),
    ];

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
