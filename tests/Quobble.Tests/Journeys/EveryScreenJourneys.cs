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
    /// A screen last worked with the mouse shows no menu cursor. Where the cursor is free, the first push of a key
    /// shows it on the control it stands on, even when a push that way leads to another, and the next push moves it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFirstKeyAfterTheMouseShowsTheCursorWhereItStands(string screen)
    {
        using var game = Journey.At(screen);
        game.Game.ControllerProfiles.ControllerType = ControlType.Mouse;
        game.Step();
        Assert.Null(game.CursorSeenOn);
        var cursor = game.Game.GlobalGamepadHandler;
        if (cursor.isBlocked() || PointerRouter.Of(game.World).Focus is not null || cursor.Current is not { } stands)
            return;

        var key = KeyLeadingAway(stands, cursor);
        game.Press(key);
        Assert.Same(stands, cursor.Current);
        Assert.Same(stands.shouldHideGamepadCursor ? null : stands, game.CursorSeenOn);
        if (cursor.Neighbour(stands, Arrows.First(arrow => arrow.Key == key).Direction) is { } next)
        {
            game.Press(key);
            Assert.Same(next, cursor.Current);
        }
    }

    /// <summary>An arrow that would take the cursor to another control, if there is one.</summary>
    private static Key KeyLeadingAway(Control from, GlobalGamepadHandler cursor) =>
        Arrows.FirstOrDefault(arrow => cursor.Neighbour(from, arrow.Direction) is not null, Arrows[0]).Key;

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
